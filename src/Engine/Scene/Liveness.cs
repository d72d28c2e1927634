/*
 * Treats null and destroyed alike; an object whose teardown is still running counts as alive.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Lets a destroyed object read as missing.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>
    /// Makes ?. and ?? work on destroyed objects.
    /// </summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target is { IsDestroyed: false } ? target : null;
}
