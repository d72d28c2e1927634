using Engine.UI;

namespace Quorrin.RichText;

// Each sprite name has one child object, which covers the text exactly and so shares its local space.
public partial class RichText
{
    private readonly List<SpriteGraphic> _spriteGraphics = [];
    private readonly Dictionary<string, MeshInfo> _graphicMeshInfo = [];
    private readonly List<string> _lastRenderIndexs = [];

    /// <summary>The emptied records of the sprite objects, by name, while one walk over the tags fills them.</summary>
    private readonly Dictionary<string, MeshInfo> _recordsToFill = [];

    /// <summary>Until then, as in a template, the children are left alone; the first frame rewrites the text anyway.</summary>
    private bool _awake;

    /// <summary>How far a sprite sits below its placeholder, in the text's local units.</summary>
    private float SpriteDrop =>
        m_canvas.OrNull()?.Mode == CanvasMode.Overlay ? VerticalOffset / OverlayOffsetFactor : VerticalOffset;

    /// <summary>Hands each sprite object its mesh record.</summary>
    public void OnUpdate()
    {
        foreach (var graphic in _spriteGraphics)
        {
            if (graphic.IsAlive() && _graphicMeshInfo.TryGetValue(graphic.Name, out var info))
                graphic.MeshInfo = info;
        }
    }

    /// <summary>Rebuilds the mesh record of a sprite name from its tags, or empties it when there are none.</summary>
    public void UpdateTextInfo(string spriteName, List<SpriteTagInfo>? tags, bool visible)
    {
        if (tags is null)
        {
            _graphicMeshInfo.GetValueOrDefault(spriteName)?.Reset();
            return;
        }
        if (SpriteObjectNamed(spriteName) is null)
            return;
        var (info, drop) = (EmptyRecordOf(spriteName, visible), SpriteDrop);
        foreach (var tag in tags)
            AddPlaceholder(info, tag, drop);
    }

    private void UpdateDrawSprite(bool show)
    {
        foreach (var name in _lastRenderIndexs)
            UpdateTextInfo(name, null, show);
        _lastRenderIndexs.Clear();
        foreach (var graphic in _spriteGraphics)
        {
            if (!graphic.IsAlive())
                continue;
            graphic.Enabled = show;
            graphic.RectTransform.Pivot = RectTransform.Pivot;
            _recordsToFill[graphic.Name] = EmptyRecordOf(graphic.Name, show);
            _lastRenderIndexs.Add(graphic.Name);
        }

        var drop = SpriteDrop;
        foreach (var tag in SpriteInfo)
        {
            if (_recordsToFill.TryGetValue(tag.spriteName, out var info))
                AddPlaceholder(info, tag, drop);
        }
        _recordsToFill.Clear();
    }

    /// <summary>The name's mesh record, made on first use, emptied.</summary>
    private MeshInfo EmptyRecordOf(string spriteName, bool visible)
    {
        if (!_graphicMeshInfo.TryGetValue(spriteName, out var info))
            info = _graphicMeshInfo[spriteName] = Pool<MeshInfo>.Get();
        info.Reset();
        info.visable = visible;
        return info;
    }

    // Worked out from the local box: world positions cannot be turned back while a panel opens from scale 0.
    private static void AddPlaceholder(MeshInfo info, SpriteTagInfo tag, float drop)
    {
        if (tag.Box is not { Width: > 0 } box)
            return;
        var (left, right, top, bottom) = (box.X, box.XMax, box.YMax - drop, box.Y - drop);
        ReadOnlySpan<Vector3> corners = [new(left, top, 0), new(right, top, 0), new(right, bottom, 0), new(left, bottom, 0)];
        info.Vertices!.AddRange(corners);
        info.UVs!.AddRange(tag.UVs);
    }

    private SpriteGraphic? SpriteObjectNamed(string name)
    {
        foreach (var graphic in _spriteGraphics)
        {
            if (graphic.IsAlive() && graphic.Name == name)
                return graphic;
        }
        return null;
    }

    /// <summary>Hides every child. A sprite object that the last text did not need either is offered to other texts.</summary>
    private void HideSpriteObjects()
    {
        for (var i = 0; _awake && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (!child.ActiveSelf && child.GetComponent<SpriteGraphic>() is not null)
                SpriteGraphicPool.Instance.PutPool(child);
            child.SetActive(false);
        }
        _spriteGraphics.Clear();
    }

    private void ShowSpriteObject(string name)
    {
        if (!_awake || SpriteObjectNamed(name) is not null)
            return;
        var obj = ChildNamed(name) ?? SpriteGraphicPool.Instance.GetPool()
            ?? new SceneObject(name).AddComponent<SpriteGraphic>().SceneObject;
        SpriteGraphicPool.Instance.Withdraw(obj);
        obj.SetActive(true);
        if (obj.GetComponent<SpriteGraphic>() is not { } graphic)
            return;
        (obj.Name, obj.Layer) = (name, SceneObject.Layer);
        (graphic.Sprite, graphic.RaycastTarget) = (spriteAtlas!.GetSprite(name), false);
        graphic.RectTransform.SetParent(RectTransform, false);
        graphic.RectTransform.Stretch();
        _spriteGraphics.Add(graphic);
    }

    private SceneObject? ChildNamed(string name)
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).Name == name)
                return Transform.GetChild(i).SceneObject;
        }
        return null;
    }
}
