using Engine.UI;

/// <summary>Writes the frame rate and the time scale into the scene's label "FPSText".</summary>
public sealed class ShowFPS : Behaviour
{
    /// <summary>The seconds of real time over which frames are counted.</summary>
    public float f_UpdateInterval = FrameRateWindow.DefaultSeconds;

    /// <summary>A scene may set it; nothing reads it.</summary>
    public int targetFrameRate = 60;

    private readonly FrameRateWindow window = new();
    private Text? label;
    private (float Rate, float Scale, string Text) caption = (float.NaN, 0, "");

    protected override void Awake() => label = SceneObject.Find("FPSText")?.GetComponent<Text>();

    protected override void Start() => window.Restart();

    protected override void Update() => window.CountFrame(f_UpdateInterval);

    protected override void OnGui(GuiEvent gui)
    {
        var (rate, scale) = (window.Rate, Time.TimeScale);
        if (rate != caption.Rate || scale != caption.Scale)
            caption = (rate, scale, FormattableString.Invariant($"FPS:{rate:f2}  Time:{scale}"));
        label.OrNull()?.text = caption.Text;
    }
}
