/*
 * Holds optional sprite settings that Within lays over an outer set and MakeSprite turns into a
 * Sprite, with defaults for what is still null.
 */
namespace Engine.Rendering;

/// <summary>What content says about a sprite. What it leaves out comes from the picture or atlas around it.</summary>
internal class SpriteSettings
{
    public Rect? Rect { get; set; }
    public Vector2? Pivot { get; set; }
    public Vector4? Border { get; set; }
    public float? PixelsPerUnit { get; set; }

    /// <summary>
    /// Rect is not taken from outer, so a sprite without one covers the whole texture instead of
    /// repeating the outer area.
    /// </summary>
    public SpriteSettings Within(SpriteSettings outer) => new()
    {
        Rect = Rect,
        Pivot = Pivot ?? outer.Pivot,
        Border = Border ?? outer.Border,
        PixelsPerUnit = PixelsPerUnit ?? outer.PixelsPerUnit,
    };

    public Sprite MakeSprite(string name, Texture2D texture)
    {
        var area = Rect ?? new Rect(0, 0, texture.Width, texture.Height);
        try
        {
            var sprite = Sprite.Create(
                texture, area, Pivot ?? new Vector2(0.5f), PixelsPerUnit ?? Sprite.DefaultPixelsPerUnit, Border ?? default);
            sprite.Name = name;
            return sprite;
        }
        catch (ArgumentException error)
        {
            // Turned into a content error that names the sprite.
            throw new InvalidDataException($"{name}: {error.Message}");
        }
    }
}
