/*
 * Shows a random tip through the given callback and arms a one-shot timer that shows the next,
 * until Stop removes the timer and blanks the text.
 */
using Tepralo;

/// <summary>Shows the loading tips in random order, each once before any comes again.</summary>
internal sealed class TipRotation(Action<string> show)
{
    private const float SecondsPerTip = 5;

    /// <summary>The indexes not yet shown in this round.</summary>
    private readonly List<int> playtipslist = [];
    private List<TipsItem> tiplist = [];
    private long showtipsitme;

    /// <summary>
    /// A missing translation falls back to English, and a missing English text to an empty one.
    /// </summary>
    public static string GetLanguange(TipsItem tip) => TepraloSDKTool.GetLocalLanguange() switch
    {
        "zh_CN" => tip.cn,
        "zh_HK" => tip.zh_HK,
        _ => null,
    } ?? tip.en ?? "";

    public void CheckShowTips()
    {
        // Ends an earlier rotation first; otherwise two timers would run and old indexes might not
        // fit the new list.
        Stop();
        tiplist = TipsList.FromJson(PackagedContent.ReadText("logintips.json")).itmes;
        if (tiplist.Count > 0)
            ShowNext();
    }

    public void Stop()
    {
        TimerManager.RemoveTimer(showtipsitme);
        playtipslist.Clear();
        show("");
    }

    private int ShowNext()
    {
        if (playtipslist.Count == 0)
            playtipslist.AddRange(Enumerable.Range(0, tiplist.Count));
        int index = playtipslist[MyUtil.GetRandom(0, playtipslist.Count)];
        playtipslist.Remove(index);
        show(GetLanguange(tiplist[index]));
        // The call inside the log text is what keeps the rotation going.
        showtipsitme = TimerManager.runTimeOnce(SecondsPerTip, () => Loger.Log("====index play====" + ShowNext()));
        return index;
    }
}
