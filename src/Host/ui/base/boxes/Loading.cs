using System.Collections;
using Engine.UI;

/// <summary>A progress bar that climbs one percent a frame, and lets the next scene in when it is full.</summary>
public sealed class Loading : Behaviour
{
    private const string NextScene = "xxxxx";

    // A load whose activation is held back gets no further than this.
    private const float ReadyProgress = 0.9f;

    public Slider? processBar;
    public Text? processTxt;

    private SceneLoad? load;
    private int nowProcess;

    protected override void Start()
    {
        Time.TimeScale = 1;
        StartRoutine(LoadScene());
    }

    protected override void Update()
    {
        if (load is null)
            return;

        if (nowProcess < (load.Progress >= ReadyProgress ? 100 : (int)(load.Progress * 100)))
            nowProcess++;

        processBar.OrNull()?.Value = nowProcess / 100f;
        processTxt.OrNull()?.text = nowProcess + "%";
        load.AllowActivation = nowProcess == 100;
    }

    private IEnumerator LoadScene()
    {
        if (StartLogic.SelGameID != 0)
            yield break;

        load = Scenes.LoadAsync(NextScene);
        load?.AllowActivation = false;
        yield return load;
    }
}
