namespace Engine.Rendering;

/// <summary>
/// A use of the stencil buffer: draw where the buffer's <paramref name="Bits"/> equal <paramref name="Value"/>, and then
/// perhaps change it. The low seven bits count the nested masks of a canvas; the top bit marks sprite masks.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly record struct Stencil(byte Bits, byte Value, StencilChange Change = StencilChange.None, bool HidesColor = false)
{
    private const byte DepthBits = 0x7F;
    private const byte SpriteBit = 0x80;

    internal static Stencil MarkSpriteMask => new(SpriteBit, 0, StencilChange.Invert, HidesColor: true);
    internal static Stencil InsideSpriteMask => new(SpriteBit, SpriteBit);
    internal static Stencil OutsideSpriteMask => new(SpriteBit, 0);

    /// <summary>Draws only inside all of the <paramref name="depth"/> open masks; everywhere when there are none.</summary>
    public static Stencil Inside(int depth) => depth == 0 ? default : new(DepthBits, (byte)depth);

    /// <summary>What is drawn, where it is not clear, becomes a mask within the <paramref name="depth"/> open ones.</summary>
    public static Stencil Push(int depth, bool visible) => new(DepthBits, (byte)depth, StencilChange.Increment, !visible);

    /// <summary>Takes away the mask that <see cref="Push"/> made with the same depth and geometry.</summary>
    public static Stencil Pop(int depth) => new(DepthBits, (byte)(depth + 1), StencilChange.Decrement, HidesColor: true);
}

[EditorBrowsable(EditorBrowsableState.Never)]
public enum StencilChange : byte
{
    None,
    Increment,
    Decrement,
    Invert,
}
