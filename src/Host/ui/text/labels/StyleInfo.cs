/// <summary>A label preset. A distance or offset of zero means no outline or no shadow.</summary>
public sealed record StyleInfo(
    int font_size = 0,
    Color font_color = default,
    Vector2 outline_distance = default,
    Color outline_color = default,
    Vector2 outline_offset = default,
    Vector2 shadow_offset = default,
    Color shadow_color = default);
