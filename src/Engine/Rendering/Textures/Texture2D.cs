namespace Engine.Rendering;

/// <summary>A texture whose pixels can be read and written. Changes reach the device after <see cref="Apply"/>.</summary>
public sealed class Texture2D : Texture
{
    private Color32[] _pixels;
    private PixelRect _changed;
    private PixelRect _applied;

    /// <summary>A clear texture, or a black one when the format has no alpha.</summary>
    public Texture2D(int width, int height, TextureFormat format = TextureFormat.Rgba32, bool mipmaps = false)
        : base(width, height)
    {
        (Format, Mipmaps) = (format, mipmaps);
        _pixels = new Color32[width * height];
        Touch(Whole);
    }

    internal Texture2D(Picture picture) : base(picture.Width, picture.Height) => _pixels = picture.Pixels;

    /// <summary>One shared white pixel.</summary>
    public static Texture2D White => RenderSystem.Current.White;

    public TextureFormat Format { get; }

    /// <summary>Whether smaller copies are kept, so that the picture stays calm when it is drawn much reduced.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>Every pixel, row by row from the bottom, without a copy.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public ReadOnlySpan<Color32> Pixels => _pixels;

    private protected override bool HasMipmaps => Mipmaps;

    private PixelRect Whole => new(0, 0, Width, Height);

    /// <summary>A place outside the texture is clamped or wrapped, as in a shader.</summary>
    public Color GetPixel(int x, int y) => _pixels[Wrap(y, Height) * Width + Wrap(x, Width)];

    /// <summary>A place outside the texture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var area = new PixelRect(x, y, 1, 1);
        if (!area.FitsIn(Width, Height))
            return;
        _pixels[y * Width + x] = color;
        Touch(area);
    }

    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    public Color[] GetPixels(int x, int y, int width, int height)
    {
        Check(new PixelRect(x, y, width, height));
        var colors = new Color[width * height];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = _pixels[(y + i / width) * Width + x + i % width];
        return colors;
    }

    public void SetPixels(Color[] colors) => SetPixels(0, 0, Width, Height, colors);

    public void SetPixels(int x, int y, int width, int height, Color[] colors) =>
        SetPixels(x, y, width, height, Array.ConvertAll(colors, color => (Color32)color));

    /// <summary>Writes an area, row by row from the bottom. Only what was written is uploaded.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color32> colors)
    {
        var area = Check(new PixelRect(x, y, width, height));
        if (colors.Length < width * height)
            throw new ArgumentException($"{width} x {height} pixels need {width * height} colours, not {colors.Length}.");
        for (var row = 0; row < height; row++)
            colors.Slice(row * width, width).CopyTo(_pixels.AsSpan((y + row) * Width + x));
        Touch(area);
    }

    /// <summary>Copies an area of <see cref="RenderTexture.Active"/>, or of the screen at the end of a frame.</summary>
    public void ReadPixels(Rect source, int x = 0, int y = 0)
    {
        var area = new PixelRect((int)source.X, (int)source.Y, (int)source.Width, (int)source.Height);
        Check(area with { X = x, Y = y });
        var colors = new Color32[area.Width * area.Height];
        RenderSystem.Current.ReadPixels(area, colors);
        SetPixels(x, y, area.Width, area.Height, colors);
    }

    /// <summary>Has the changes so far uploaded when the texture is next drawn.</summary>
    public void Apply() => (_applied, _changed) = (_applied.Union(_changed), default);

    /// <summary>Gives the texture a new size. Pixels keep their place, as far as they fit.</summary>
    public void Resize(int width, int height)
    {
        var (old, oldWidth, rows) = (_pixels, Width, Math.Min(Height, height));
        SetSize(width, height);
        _pixels = new Color32[width * height];
        for (var row = 0; row < rows; row++)
            old.AsSpan(row * oldWidth, Math.Min(oldWidth, width)).CopyTo(_pixels.AsSpan(row * width));
        Replaced();
    }

    /// <summary>Takes the size and pixels of a PNG or JPEG file. False, with nothing changed, when it is neither.</summary>
    public bool LoadImage(byte[] file)
    {
        Picture picture;
        try
        {
            picture = PictureCodec.Decode(file);
        }
        catch (InvalidDataException)
        {
            return false;
        }
        SetSize(picture.Width, picture.Height);
        _pixels = picture.Pixels;
        Replaced();
        return true;
    }

    /// <summary>
    /// The size that a PNG or JPEG file declares, read without decoding it, so that a caller can refuse a picture that
    /// would take too much memory. Null when the file is neither.
    /// </summary>
    public static (int Width, int Height)? ReadSize(byte[] file) => PictureCodec.ReadSize(file);

    /// <summary>A new texture from a PNG or JPEG file.</summary>
    /// <exception cref="InvalidDataException">The file is neither, or is damaged.</exception>
    public static Texture2D Decode(byte[] file) => new(PictureCodec.Decode(file));

    public byte[] EncodeToPng() => PictureCodec.EncodePng(new Picture(Width, Height, _pixels));

    public byte[] EncodeToJpeg(int quality = 75) => PictureCodec.EncodeJpeg(new Picture(Width, Height, _pixels), quality);

    protected override EngineObject Copy()
    {
        var copy = new Texture2D(Width, Height, Format, Mipmaps) { FilterMode = FilterMode, WrapMode = WrapMode };
        _pixels.CopyTo(copy._pixels, 0);
        return copy;
    }

    private protected override bool Upload(RenderSystem system, IDeviceTexture resident, bool fresh)
    {
        var area = fresh ? Whole : _applied;
        if (area.IsEmpty)
            return false;
        resident.Upload(_pixels, area);
        _applied = default;
        system.Counters.TextureUploads++;
        return true;
    }

    private void Replaced()
    {
        _changed = _applied = default;
        Touch(Whole);
        Apply();
    }

    private void Touch(PixelRect area)
    {
        _changed = _changed.Union(area);
        if (Format != TextureFormat.Rgb24)
            return;
        for (var y = area.Y; y < area.Top; y++)
        {
            foreach (ref var pixel in _pixels.AsSpan(y * Width + area.X, area.Width))
                pixel = pixel with { A = 255 };
        }
    }

    private int Wrap(int place, int size) =>
        WrapMode == WrapMode.Repeat ? (place % size + size) % size : Math.Clamp(place, 0, size - 1);

    private PixelRect Check(PixelRect area) => area.FitsIn(Width, Height)
        ? area
        : throw new ArgumentException($"{area} lies outside the {Width} x {Height} texture \"{Name}\".");
}
