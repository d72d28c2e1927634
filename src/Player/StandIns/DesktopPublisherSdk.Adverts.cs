using System.Text.Json.Nodes;
using static SDKCenterMgr.SdkFunctionType;

namespace Player;

// No advert is shown: the reward is granted at once, marked as a sandbox result.
public sealed partial class DesktopPublisherSdk
{
    /// <summary>Null until the adverts are started; empty when they were started for any placement.</summary>
    private string[]? placements;

    public static string GetAdAppId() => Options.AdAppId;

    public static void EntryAdScenario(string placementId, string scenario) =>
        LogEvent("adScenario", $"placement={placementId} scenario={scenario}");

    public void InitRewardedVideo(string? placementIds)
    {
        placements = SplitIds(placementIds);
        Send(AdRewardInitSucces, new JsonObject(), sandbox: true);
    }

    public bool IsRewardedVideoAvailable() => placements is not null;

    public bool IsRewardedVideoAvailable(string placementId) => placements is [] || placements?.Contains(placementId) == true;

    public void ShowRewardVideo(string message) => Reward(IsRewardedVideoAvailable(), "", "", message);

    public void ShowRewardVideo(string placementId, string scenario, string extension) =>
        Reward(IsRewardedVideoAvailable(placementId), placementId, scenario, extension);

    private static void Reward(bool available, string placementId, string scenario, string extension)
    {
        var advert = new JsonObject { ["placementId"] = placementId, ["scenario"] = scenario, ["extension"] = extension };
        if (!available)
            advert["reason"] = Unavailable;
        Send(available ? AdRewardSucces : AdRewardInitFail, advert, sandbox: true);
    }
}
