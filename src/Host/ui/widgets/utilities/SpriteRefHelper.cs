using Engine.Rendering;

/// <summary>The sprites that a template brings along, by name.</summary>
public sealed class SpriteRefHelper : Behaviour
{
    public Sprite?[] SpriteList = [];

    private readonly Dictionary<string, Sprite> m_sprite_table = [];
    private int index;

    /// <summary>The names are read at the first look-up that finds any; of two sprites of one name the later counts.</summary>
    public Sprite? GetSprite(string name)
    {
        if (m_sprite_table.Count == 0)
        {
            foreach (var sprite in SpriteList.OfType<Sprite>())
                m_sprite_table[sprite.Name] = sprite;
        }
        return m_sprite_table.GetValueOrDefault(name);
    }

    /// <summary>Makes <see cref="SetSprite"/> start again at the first slot.</summary>
    public void SetStart() => index = 0;

    /// <summary>Fills the next slot. The sprite goes by its own name, not by the one given.</summary>
    public void SetSprite(string name, Sprite sprite) => SpriteList[index++] = sprite;
}
