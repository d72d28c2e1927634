using Engine.UI;

/// <summary>A text that takes the largest size of its best-fit range at which all of it is visible.</summary>
public class ShrinkText : Text
{
    [Transient]
    public int VisibleLines { get; private set; }

    protected override void BuildMesh(MeshBuilder mesh)
    {
        if (Font is null)
            return;
        _UseFitSettings();
        Generator.FillMesh(mesh, Color, PixelsPerUnit);
        VisibleLines = Generator.LineCount;
    }

    private void _UseFitSettings()
    {
        var settings = Settings with { BestFit = null };
        var (min, max) = BestFit ? (BestFitMinSize, BestFitMaxSize) : (FontSize, FontSize);
        for (var size = max; size >= min; size--)
        {
            Generator.Generate(text, settings with { FontSize = size });
            // The generator draws the first line even when it is too tall, and that does not count as visible.
            var tooTall = VerticalOverflow == VerticalOverflow.Truncate && Generator.Size.Y > settings.Box.Height;
            if (Generator.VisibleCharacterCount == text.Length && !tooTall)
                return;
        }
    }
}
