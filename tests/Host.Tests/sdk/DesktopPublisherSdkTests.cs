/*
 * Checks the SDK functions that Lua calls on the desktop: guest login, sandbox payments, products,
 * rewarded adverts and local notifications. The constructor sets two products before it
 * initialises the SDK. Replies arrive as JSON texts in the Lua list "results"; Ask makes one call,
 * steps the rig and takes the single reply.
 */
using System.Text.Json.Nodes;
using Tepralo;

public sealed class DesktopPublisherSdkTests : SdkTest
{
    public DesktopPublisherSdkTests()
    {
        Settings.Current.DesktopSdk.Products = [new() { id = "gems", recharge = "¥6" }, new() { id = "gold", recharge = "¥30" }];
        Lua("SDKCenterMgr.InitSDK()");
    }

    [Fact]
    public void EachInstallationKeepsItsOwnGuest()
    {
        // The reply is not there when the call returns; it comes with the next step.
        Lua("SDKCenterMgr.LoginSDK(); assert(#results == 0)");
        var first = Results().Single();

        Assert.Equal("LoginSucces", (string?)first["name"]);
        Assert.Equal(first.ToString(), Ask("LoginSDK()").ToString());

        // The guest belongs to the data path, so a changed path counts as another installation.
        Rig.Engine.Facts = Rig.Engine.Facts with { PersistentDataPath = Rig.Folder["another installation"] };
        Assert.NotEqual(first.ToString(), Ask("LoginSDK()").ToString());
    }

    [Theory]
    [InlineData(false, "gems", 302, "unavailable")]
    [InlineData(true, "gems", 301, null)]
    [InlineData(true, "ruby", 302, "unknown product")]
    public void OnlyTheSandboxSellsAndSaysSo(bool sandbox, string product, int type, string? reason)
    {
        Settings.Current.DesktopSdk.SandboxPayments = sandbox;

        // The price 648 is in hundredths, hence the amount 6.48, which is reported on failure too.
        var result = Ask($"launchPay('o1', '', '{product}', '', 'r', '', 1, 0, 0, 7, 648, '')");

        Assert.Equal((type, sandbox), ((int)result["type"]!, (bool)result["sandbox"]!));
        Assert.Equal((reason, "6.48"), ((string?)result["data"]!["reason"], (string?)result["data"]!["amount"]));
    }

    [Fact]
    public void TheProductListFitsThePriceList()
    {
        // The reply's data goes unchanged into the price list. The second name follows a space,
        // and ruby, which is not configured, is left out.
        SDKTool.InitRechargeSDK(Ask("GetShopProduct('gold, ruby')")["data"]!.ToJsonString());

        Assert.Equal("¥30", Assert.Single(SDKTool.GetLocalRechargeList()).recharge);
    }

    [Fact]
    public void OnlyStartedPlacementsReward()
    {
        Assert.Equal("AdRewardInitFail", (string?)Ask("ShowADVideo('m')")["name"]);
        // Before InitAd no placement is started, so "m" fails; the comma-separated list then
        // starts a and b, but not c.
        Assert.Equal("AdRewardInitSucces", (string?)Ask("InitAd('a,b')")["name"]);
        Assert.Equal("AdRewardSucces", (string?)Ask("ShowADVideo('b', 's', 'x')")["name"]);
        Assert.False(Eval<bool>("SDKCenterMgr.IsADVideoAvailable('c')"));
    }

    [Fact]
    public void NotificationsFireUnlessCancelledOrReplaced()
    {
        Lua("""
            local push = JPushSDK.instance
            push:InitJPushBinding()
            push:AddLocalNotification(1, 'replaced', '', 1)
            push:AddLocalNotification(1, 'ripe', '', 2)
            push:AddLocalNotification(2, 'cancelled', '', 1)
            push:RemoveLoacalNotification(2)
            """);

        // By 1.5 seconds both the replaced and the cancelled notification would have been due, so
        // an empty list shows that they are gone. By 2.5 only "ripe" has come due.
        Rig.StepSeconds(1.5);
        Assert.Empty(Results());
        Rig.StepSeconds(1);
        Assert.Equal("ripe", (string?)Results().Single()["data"]!["title"]);
    }

    /// <summary>
    /// Calling a missing method raises a Lua error, so passing means that these calls all resolve;
    /// their replies are not looked at.
    /// </summary>
    [Fact]
    public void TheRemainingJavaMethodsExist() => Lua("""
        local sdk = SDKCenterMgr
        sdk.Logout(); sdk.startUserCenter(); sdk.OpenCustomer(); sdk.IsSupportUserCenter(); sdk.ReportActive('e', false)
        sdk.GetPhoneNotchInfo(); sdk.GetAdAppId(); sdk.IsADVideoAvailable(); sdk.EntryAdScenario('p', 's')
        sdk.customerService('e', '{}'); sdk.CreateGameUserInfo('', '', '', '', '', '')
        sdk.UploadGameUserInfo('', '', '', '', '', '', '', '', '', '', '')
        JPushSDK.instance:InitJPushBinding(); JPushSDK.instance:RemoveAllLoacalNotification()
        """);

    /// <summary>
    /// Exactly one reply is demanded, so replies to earlier calls must have been taken before.
    /// </summary>
    private JsonNode Ask(string call)
    {
        Lua("SDKCenterMgr." + call);
        return Results().Single();
    }

    private JsonNode[] Results()
    {
        // The step delivers waiting replies, and emptying the list after reading keeps a reply
        // from being seen twice.
        Rig.Step();
        var texts = Eval<string[]>("results");
        Lua("results = {}");
        return [.. texts.Select(text => JsonNode.Parse(text)!)];
    }
}
