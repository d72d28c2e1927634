/// <summary>The virtual buttons, under the engine's names for them.</summary>
public enum KeyInputID
{
    MainAction,
    Spacebar,
}
