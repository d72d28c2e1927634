namespace Engine.Rendering;

/// <summary>How a shader pass's colour is combined with the picture.</summary>
public enum BlendMode
{
    /// <summary>Covers the picture as far as it is opaque.</summary>
    Alpha,

    /// <summary>The same, for colours that are multiplied by their alpha already.</summary>
    Premultiplied,

    Additive,
    Multiply,

    /// <summary>Replaces the picture, alpha included.</summary>
    Off,
}
