using Engine.Rendering;

namespace Engine.UI;

/// <summary>An object found at a screen position, with what decides whether it lies in front of another.</summary>
public readonly record struct RaycastResult
{
    /// <summary>None when nothing was hit.</summary>
    public SceneObject? SceneObject { get; init; }

    /// <summary>None on an overlay canvas, which lies in front of everything that cameras draw.</summary>
    public Camera? Camera { get; init; }

    public int SortingLayer { get; init; }

    public int SortingOrder { get; init; }

    /// <summary>From the camera; the nearer wins among equal sorting orders.</summary>
    public float Distance { get; init; }

    /// <summary>The place in drawing order; the later wins when all else is equal.</summary>
    public int Depth { get; init; }

    internal static int FrontToBack(RaycastResult a, RaycastResult b) => b.Rank.CompareTo(a.Rank);

    private (float, int, int, float, int) Rank => (Camera?.Depth ?? float.MaxValue, SortingLayer, SortingOrder, -Distance, Depth);
}
