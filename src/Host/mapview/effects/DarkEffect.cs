using Engine.Rendering;

/// <summary>Darkens the picture of the camera beside it, except in circles around targets. Without any it does nothing.</summary>
public sealed class DarkEffect : ImageEffect
{
    private const int DefaultRadius = 200;

    /// <summary>The width of a circle's soft edge, in pixels.</summary>
    public int _smoothLength = 20;
    public Color _darkColor = Color.Black;
    public List<DarkEffectItem> _items = [];

    private Material? _mainMaterial;
    private Camera? _mainCamera;
    private Vector4[] _itemDatas = [];

    /// <summary>Only a note: the effect runs whenever it is enabled.</summary>
    public bool isRun { get; private set; }

    /// <summary>Adds a circle around a target, unless there is a circle already.</summary>
    public void SetTraget(Transform form)
    {
        if (_items.Count == 0)
            _items.Add(new DarkEffectItem { target = form, radius = DefaultRadius });
    }

    public void IsActive(bool isrun) => isRun = isrun;

    protected override void OnEnable() => _mainMaterial = Shader.Find("Custom/DarkEffect") is { } shader ? new(shader) : null;

    protected override void OnRenderImage(RenderTexture source, RenderTexture? destination)
    {
        int count = GatherCircles(source.Height);
        if (count == 0 || _mainMaterial is null)
            return;
        _mainMaterial.SetInt("_SmoothLength", _smoothLength);
        _mainMaterial.SetColor("_DarkColor", _darkColor);
        _mainMaterial.SetInt("_ItemCnt", count);
        _mainMaterial.SetVectorArray("_Item", _itemDatas);
        Graphics.Blit(source, destination, _mainMaterial);
    }

    /// <summary>Fills in the circles whose targets still exist, and returns how many they are.</summary>
    private int GatherCircles(int pictureHeight)
    {
        Array.Resize(ref _itemDatas, _items.Count);
        _mainCamera = _mainCamera.OrNull() ?? GetComponent<Camera>()!;
        int count = 0;
        foreach (var item in _items)
        {
            if (!item.target.IsAlive())
                continue;
            var center = _mainCamera.WorldToScreenPoint(item.target.Position);
            _itemDatas[count++] = new Vector4(center.X, pictureHeight - center.Y, item.radius, 0);
        }
        return count;
    }

    /// <summary>A circle that stays bright.</summary>
    public sealed class DarkEffectItem
    {
        public Transform? target;

        /// <summary>In pixels.</summary>
        public int radius;
    }
}
