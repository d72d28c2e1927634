using System.Runtime.CompilerServices;

/// <summary>
/// Keeps the settings that a mesh is built from finite. One value that is not a number, or is infinite, spoils the whole mesh
/// (its bounds, or every glyph of a label), so it is refused with an error and the old value stays.
/// </summary>
internal static class FiniteSetting
{
    public static float Keep(Component owner, float old, float value, [CallerMemberName] string name = "") =>
        float.IsFinite(value) ? value : Refuse(owner, old, value, name);

    public static Vector2 Keep(Component owner, Vector2 old, Vector2 value, [CallerMemberName] string name = "") =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) ? value : Refuse(owner, old, value, name);

    private static T Refuse<T>(Component owner, T old, T value, string name)
    {
        Loger.Error($"'{owner.Name}' keeps its {name} {old}: {value} is not finite.");
        return old;
    }
}
