namespace Engine.Rendering;

/// <summary>A picture that shaders can sample. Its pixels count from the bottom left.</summary>
public abstract class Texture : EngineObject
{
    /// <summary>The longest side that every supported graphics card takes.</summary>
    public const int MaxSize = 8192;

    private IDeviceTexture? _resident;
    private (FilterMode, WrapMode, bool)? _sampling;

    private protected Texture(int width, int height) => SetSize(width, height);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;
    public WrapMode WrapMode { get; set; }

    private protected virtual bool HasMipmaps => false;

    /// <summary>The texture on the device, made on first use and brought up to date.</summary>
    internal IDeviceTexture Resident(RenderSystem system)
    {
        var fresh = _resident?.Device != system.Device;
        if (fresh)
            _resident = system.Device.CreateTexture(Width, Height, isTarget: this is RenderTexture);
        var sampling = (FilterMode, WrapMode, HasMipmaps);
        if (Upload(system, _resident!, fresh) || fresh || _sampling != sampling)
            _resident!.SetSampling(FilterMode, WrapMode, HasMipmaps);
        _sampling = sampling;
        return _resident!;
    }

    /// <summary>Sends what the device lacks, and tells whether there was anything.</summary>
    private protected virtual bool Upload(RenderSystem system, IDeviceTexture resident, bool fresh) => false;

    private protected void SetSize(int width, int height)
    {
        if (width is < 1 or > MaxSize || height is < 1 or > MaxSize)
            throw new ArgumentException($"A texture's sides must be 1 to {MaxSize} pixels long, not {width} x {height}.");
        if ((width, height) != (Width, Height))
            Evict();
        (Width, Height) = (width, height);
    }

    private protected void Evict()
    {
        _resident?.Dispose();
        _resident = null;
    }

    protected override void Release()
    {
        Evict();
        DrawableSet.AssetChanged();
    }
}
