namespace Engine.UI;

/// <summary>What the enclosing tags ask for. Without a colour, or with size 0, the text's own holds.</summary>
internal readonly record struct MarkupStyle(FontStyle Font, float Size, Color32? Color);
