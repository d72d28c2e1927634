namespace Kestrune;

/// <summary>Starts the framework in a scene that has no launcher.</summary>
public sealed class Main : Behaviour
{
    protected override void Start() => AppFacade.Instance.StartUp();
}
