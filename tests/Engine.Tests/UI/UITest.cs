using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>An engine with an overlay canvas of 1280 x 720 pixels.</summary>
public abstract class UITest : EngineRig
{
    protected UITest() => Canvas = UIBuilder.NewCanvas();

    protected Canvas Canvas { get; }
}
