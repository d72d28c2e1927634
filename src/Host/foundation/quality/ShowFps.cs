using Engine.UI;

/// <summary>Tells a script the frame rate ten times a second.</summary>
[LuaExport]
public sealed class ShowFps : Behaviour
{
    private const float ReportSeconds = 0.1f;

    // Slots for the scripts.
    public int targetFrameRate = 35;
    public Text? fpsObj;

    /// <summary>Receives the frame rate.</summary>
    public LuaFunction? ckfps;

    private readonly FrameRateWindow window = new();
    private float sinceReport;

    protected override void Start() => window.Restart();

    protected override void Update()
    {
        window.CountFrame(FrameRateWindow.DefaultSeconds);
        sinceReport += Time.DeltaTime;
        if (sinceReport <= ReportSeconds)
            return;
        sinceReport = 0;
        ckfps?.Call(window.Rate);
    }
}
