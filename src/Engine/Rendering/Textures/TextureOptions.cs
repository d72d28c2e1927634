namespace Engine.Rendering;

public enum FilterMode
{
    Point,
    Bilinear,
}

public enum WrapMode
{
    Clamp,
    Repeat,
}

/// <summary>Whether a texture has alpha. Both take four bytes a pixel; an <see cref="Rgb24"/> one is always opaque.</summary>
public enum TextureFormat
{
    Rgba32,
    Rgb24,
}
