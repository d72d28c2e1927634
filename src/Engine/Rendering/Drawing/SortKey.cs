namespace Engine.Rendering;

/// <summary>A place in the drawing order: by sorting layer, then order, then material queue, then from far to near.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly struct SortKey
{
    internal readonly ulong Bits;

    /// <param name="layer">From <see cref="SortingLayers.IndexOf"/>.</param>
    /// <param name="depth">From <see cref="RenderView.DepthOf"/>.</param>
    public SortKey(int layer, int order, float depth = 0, int queue = Material.DefaultQueue)
    {
        // Flipping a float's bits this way makes them compare like the number, largest first. Adding zero unsigns -0.
        var bits = BitConverter.SingleToInt32Bits(depth + 0f);
        var farFirst = ~(uint)(bits ^ ((bits >> 31) | int.MinValue));
        Bits = (ulong)layer << 58
            | (ulong)(Math.Clamp(order, short.MinValue, short.MaxValue) - short.MinValue) << 42
            | (ulong)Math.Clamp(queue, 0, 8191) << 29
            | farFirst >> 3;
    }
}
