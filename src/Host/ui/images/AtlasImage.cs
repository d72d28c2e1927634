using Engine.Rendering;
using Engine.UI;

namespace Quorrin.UI;

/// <summary>An image that names its sprite in an atlas, can be mirrored, and can show gray or as an old photograph.</summary>
[LuaExport]
public class AtlasImage : Image
{
    private const string NoSprite = "none";
    private const string LevelUniform = "_oldLevel";

    /// <summary>The material that any atlas image loaded last.</summary>
    private static Material? m_matGray;

    // Templates set these fields. The properties act at once, which must wait until the image wakes.
    [Saved] private bool flipHor;
    [Saved] private bool flipVer;
    [Saved] private SpriteAtlas? m_SpriteAtlas;
    [Saved] private string m_SpriteName = "";
    [Saved] private bool m_IsGray;
    [Saved] private bool m_IsOldPhoto;
    [Saved] private float m_oldLevel = 1;

    [Transient]
    public bool FlipHorizontal { get => flipHor; set => Flip(ref flipHor, value); }

    [Transient]
    public bool FlipVertical { get => flipVer; set => Flip(ref flipVer, value); }

    [Transient]
    public SpriteAtlas? spriteAtlas
    {
        get => m_SpriteAtlas;
        set
        {
            if (Set(ref m_SpriteAtlas, value))
                LookUpSprite();
        }
    }

    /// <summary>Becomes "none" when the atlas has no such sprite.</summary>
    [Transient]
    public string? spriteName
    {
        get => m_SpriteName;
        set
        {
            if (Set(ref m_SpriteName, value ?? ""))
                LookUpSprite();
        }
    }

    [Transient]
    public bool IsGray { get => m_IsGray; set => SwitchLook(ref m_IsGray, ref m_IsOldPhoto, value); }

    [Transient]
    public bool IsOldPhoto { get => m_IsOldPhoto; set => SwitchLook(ref m_IsOldPhoto, ref m_IsGray, value); }

    /// <summary>The strength of the old-photo look, 0 to 1. It is shared: the last value counts for all images.</summary>
    [Transient]
    public float OldLevel
    {
        get => m_oldLevel;
        set
        {
            if (Set(ref m_oldLevel, value) && m_IsOldPhoto)
                Material.OrNull()?.SetFloat(LevelUniform, value);
        }
    }

    public void SetSprite(string? bundle, string? spriteName)
    {
        spriteAtlas = CoreMgr.assetBundle.GetSpriteAtls(bundle, spriteName);
        this.spriteName = spriteName;
    }

    /// <summary>The material of a look such as "Gray", from the bundle "Shader".</summary>
    internal static Material? LoadLook(string name) => CoreMgr.assetBundle.LoadAsset<Material>("Shader", "Sp" + name);

    protected override void Awake()
    {
        m_IsOldPhoto &= !m_IsGray;
        if (Sprite.OrNull()?.Name != m_SpriteName)
            LookUpSprite();
        RebuildMesh();
        ApplyLook();
    }

    protected override void BuildMesh(MeshBuilder mesh)
    {
        base.BuildMesh(mesh);
        if (!flipHor && !flipVer)
            return;
        var center = RectTransform.Rect.Center.WithZ();
        var mirror = new Vector3(flipHor ? -1 : 1, flipVer ? -1 : 1, 1);
        foreach (ref var vertex in mesh.Vertices)
            vertex.Position = center + (vertex.Position - center) * mirror;
    }

    private void Flip(ref bool flag, bool value)
    {
        flag = value;
        RebuildMesh();
        SetMeshDirty();
    }

    private void LookUpSprite()
    {
        Sprite = m_SpriteAtlas.OrNull()?.GetSprite(m_SpriteName);
        if (Sprite is null)
            spriteName = NoSprite;
    }

    private void SwitchLook(ref bool look, ref bool rival, bool value)
    {
        if (look == value)
            return;
        (look, rival) = (value, rival && !value);
        ApplyLook();
    }

    private void ApplyLook()
    {
        m_matGray = LoadLook(m_IsGray ? "Gray" : "OldPhoto");
        if (m_matGray is null)
        {
            Loger.Error("====找不到====Quorrin/UI/Gray===");
            return;
        }
        if (m_IsOldPhoto)
            m_matGray.SetFloat(LevelUniform, m_oldLevel);
        m_matGray.Name = m_IsGray ? "SpriteToGray" : "SpriteToOldPhoto";
        Material = m_IsGray || m_IsOldPhoto ? m_matGray : null;
    }
}
