/*
 * Exercises the path from Lua scripts through SDKCenterMgr to Java and back. Outgoing calls end in
 * a recorder that takes the place of the Android activity, so a test compares the written form of
 * each Java call. Incoming results are sent through JavaBridge.Current.SendMessage to a named
 * object and reach the Lua list filled by the function that the base class registers. That
 * delivery is checked only after Rig.Step(). Most forwarding needs InitSDK first, and its own
 * xInitEvent call then heads the recorded list.
 */
using Engine.Java;

public sealed class PublisherBridgeTests : SdkTest
{
    private readonly Recorder activity = new();

    /// <summary>
    /// The base constructor has already run Player.DesktopJava.Register() at this point, so the
    /// recorder is assigned last and stays in place. The field initializer runs before both.
    /// </summary>
    public PublisherBridgeTests() => JavaBridge.Current.Activity = activity;

    [Fact]
    public void NothingReachesJavaBeforeTheStartWhichIsReportedEachTime()
    {
        // Both settings must be in place before InitSDK, since the expected call is built from
        // them: the device id comes first, and jsonUrl with 'setSetp' appended comes last.
        Rig.Engine.Facts = Rig.Engine.Facts with { Version = "2.5.7", DeviceId = "device" };
        PlatformData.vesion.jsonUrl = "http://logs/";
        Assert.Contains("InitSDK", ErrorOf("SDKCenterMgr.LoginSDK()"));

        Lua("SDKCenterMgr.InitSDK(); SDKCenterMgr.InitSDK()");

        // Comparing the whole list also proves that the failed LoginSDK left no call behind. Two
        // starts report twice, yet the component below exists once.
        Assert.Equal(Enumerable.Repeat("xInitEvent('device', '205', 'http://logs/setSetp')", 2), activity.Calls);
        Assert.Single(SceneObject.FindComponents<Vessan.VessanSDKBehaviour>());
    }

    [Fact]
    public void ForwardersCallTheirJavaMethods()
    {
        // The first ten launchPay arguments. Only order, product, goods, role and the final 7
        // reach Java, with the 7 turned into text.
        const string Order = "'order', 'open', 'product', 'goods', 'role', 'name', 1, 2, 3, 7";
        (string Lua, string Java, object? Result)[] cases =
        [
            ("LoginSDK()", "login()", null),
            ("Logout()", "logout()", null),
            ("startUserCenter()", "openPerson()", null),
            ("OpenCustomer()", "startFeedback()", null),
            ("IsSupportUserCenter()", "isSupportUserCenter()", true),
            ("ReportActive('e', true)", "reportActive('e', True)", null),
            ("ReportActiveInit('d', 'v', 'u')", "xInitEvent('d', 'v', 'u')", null),
            ("GetShopProduct('a,b')", "queryProduct('a,b')", null),
            ("getPhoneNotchInfo()", "getDeviceNotchInfo()", "notch"),
            ("GetPhoneNotchInfo()", "getDeviceNotchInfo()", "notch"),
            ("CreateGameUserInfo('a', 'b', 'c', 'd', 'e', 'f')", "createRole('a', 'c', 'e', 'f', 'd')", null),
            ("UploadGameUserInfo('a', 'b', 'c', 'd', 'e', 'f', 'g', 'h', 'i', 'j', 'k')",
                "enterGame('a', 'c', 'e', 'f', 'd', 'h', 'i', 'g')", null),
            ("InitAd('p')", "initRewardedVideo('p')", null),
            ("GetAdAppId()", "getAdAppId()", "app"),
            ("IsADVideoAvailable()", "isRewardedVideoAvailable()", true),
            ("IsADVideoAvailable('p')", "isRewardedVideoAvailable('p')", false),
            ("ShowADVideo('m')", "showRewardVideo('m')", null),
            ("ShowADVideo('p', 's', 'x')", "showRewardVideo('p', 's', 'x')", null),
            ("EntryAdScenario('p', 's')", "entryAdScenario('p', 's')", null),
            ("customerService('e', '{}')", "logEvent('e', '{}')", null),
            ("customerService('e', '{}', 3)", "logEvent('e', '{}')", null),
            ($"launchPay({Order}, 600, nil)", "pay('7', 'role', 'product', 'goods', '6', 'CNY', 'order')", null),
            ($"launchPay({Order}, 1, 'x', 'USD')", "pay('7', 'role', 'product', 'goods', '0.01', 'CNY', 'order')", null),
            ($"launchPay({Order}, 2147483647, 'x')", "pay('7', 'role', 'product', 'goods', '21474836.47', 'CNY', 'order')", null),
        ];
        Lua("SDKCenterMgr.InitSDK()");

        foreach (var (lua, java, result) in cases)
        {
            // Clears the previous case, and on the first round the xInitEvent call that InitSDK
            // made.
            activity.Calls.Clear();
            activity.Result = result;
            // The Lua parentheses cut the call to exactly one value, so a forwarder that returns
            // nothing yields nil and matches a null result.
            Assert.Equal(result, Eval<object?>($"(SDKCenterMgr.{lua})"));
            Assert.Equal([java], activity.Calls);
        }
    }

    [Fact]
    public void UnofferedServicesAnswerWithoutJava()
    {
        // InitSDK is not called here, so these members must work without a start. CallBackFunciton
        // is the exception: calling it from Lua has to fail.
        Lua("""
            local sdk = SDKCenterMgr
            sdk.initAd(); sdk.initAd('1'); sdk.createTicket(1, 'help'); sdk.ShowFloatViewLocation(0.5, true); sdk.AccountBind()
            sdk.setConfig(nil, nil); sdk.setLanguage(nil)
            assert(sdk.getConfigKeys() == '' and sdk.GetSystemLanguage() == '' and sdk.IsIphoneX() == false)
            assert(sdk.GetSaftArea() == Engine.Vector4.New(0, 0, 0, 0) and sdk.New())
            assert(not pcall(function() sdk.CallBackFunciton(1, '') end))
            """);

        Assert.Empty(activity.Calls);
        // ShowADVideo accepts one or three texts, as the forwarding cases show; two match no
        // overload.
        Assert.Contains("invalid arguments to method: SDKCenterMgr.ShowADVideo", ErrorOf("SDKCenterMgr.ShowADVideo('a', 'b')"));
    }

    [Fact]
    public void ResultsReachTheRegisteredFunctionUnchanged()
    {
        Lua("SDKCenterMgr.InitSDK()");
        JavaBridge.Current.SendMessage("VessanSDK", "A2Vantar", " {\"果\": 1}\n");
        JavaBridge.Current.SendMessage("VessanSDK", "IOS2Vantar", "");
        // Delivers both messages while the Lua function is still registered. The one sent after
        // RemoveLuaFunction can then only show up in the log.
        Rig.Step();
        Lua("SDKCenterMgr.RemoveLuaFunction()");
        JavaBridge.Current.SendMessage("VessanSDK", "A2Vantar", "dropped");
        Rig.Step();

        // The leading space, the line break and the empty text must survive, so nothing on the way
        // may trim or parse the payload.
        Assert.Equal([" {\"果\": 1}\n", ""], Eval<string[]>("results"));
        Assert.Contains("A2Vantar: dropped", Rig.Lines);
        Assert.Empty(Rig.Errors);
    }

    [Fact]
    public void TheFirstListenerOfATypedResultStays()
    {
        // The first function hears the kind of each result, the listener only the text of kind
        // 301. The second listener for 301 is error itself, which would raise if it ever replaced
        // or joined the first.
        Lua("""
            SDKCenterMgr.InitFunctionCallQX(function(kind) results[#results + 1] = tostring(kind) end)
            SDKCenterMgr.AddEventListener(301, function(json) results[#results + 1] = 'first ' .. json end)
            SDKCenterMgr.AddEventListener(301, error)
            """);

        SDKCenterMgr.CallBackFunciton(SDKCenterMgr.SdkFunctionType.PaySucces, "a");
        SDKCenterMgr.CallBackFunciton(SDKCenterMgr.SdkFunctionType.PayFail, "b");

        // The general function runs before the typed listener. Kind 302 has no listener, so its
        // text goes to the log instead.
        Assert.Equal(["301", "first a", "302"], Eval<string[]>("results"));
        Assert.Contains("函数未注册：302  json:b", Rig.Lines);
    }

    [Fact]
    public void NotificationsWaitForTheirBindingAndClampTheirDelay()
    {
        Lua("""
            SDKCenterMgr.InitSDK()
            JPushSDK.instance:AddLocalNotification(1, 'too', 'early', 1)
            JPushSDK.instance:InitJPushBinding()
            JPushSDK.instance:AddLocalNotification(3, 't', 'c', 60)
            JPushSDK.instance:AddLocalNotification(4, 't', 'c', 30 * 86400)
            JPushSDK.instance:AddLocalNotificationWithDate(5, 't', 'c', 'tomorrow')
            JPushSDK.instance:RemoveLoacalNotification(3)
            JPushSDK.instance:RemoveAllLoacalNotification()
            """);

        // Delays go from seconds to milliseconds: 60 becomes 60000, while 30 days would be
        // 2592000000 and is held at the largest int. The request made before InitJPushBinding and
        // the one dated 'tomorrow' add no call. Skip(1) passes over xInitEvent.
        Assert.Equal(
            [
                "showNotification(3, 't', 'c', 60000)", "showNotification(4, 't', 'c', 2147483647)",
                "cancelNotification(3)", "cancelAllNotification()",
            ],
            activity.Calls.Skip(1));
    }

    [Fact]
    public void PushCallbacksReachTheComponentButNotTheScripts()
    {
        // Lua sees one and the same instance on repeated access, but finds nil for the callback,
        // which only a Java message can trigger.
        Lua("eq(JPushSDK.instance, JPushSDK.instance) eq(JPushSDK.instance.OnOpenNotification, nil)");
        JavaBridge.Current.SendMessage("JPushSDK", "OnOpenNotification", "ripe");
        Rig.Step();

        Assert.Single(Rig.Lines, "recv---openNotification---ripe");
    }

    [Fact]
    public void TheClipboardIsTheSystems()
    {
        Lua("ClipboardTool.SetText('邀请码')");
        Assert.Equal("邀请码", Rig.Engine.Shell.Clipboard);

        Rig.Engine.Shell.Clipboard = "from elsewhere";
        Assert.Equal("from elsewhere", Eval<string>("ClipboardTool.GetText()"));
    }

    [Fact]
    public void OnlyAndroidHasAnSdkType()
    {
        Settings.Current.Sdk.ChannelPrefix = "ch_";
        var facts = Rig.Engine.Facts;
        Rig.Engine.Facts = facts with { Platform = Platform.Android };
        // Being on Android is not enough: without a channel from the Java class the type is empty.
        Assert.Equal("", Android2Java.GetSDKType());

        // With this recorder 'ch_log_abc' comes back as 'abc', so the part 'log_' is cut along
        // with the configured prefix.
        JavaBridge.Current.RegisterClass(Android2Java.JavaClass, new Recorder { Result = "ch_log_abc" });
        Assert.Equal("abc", Android2Java.GetSDKType());

        // The recorder stays registered while the platform changes back, so the empty answer
        // depends on the platform alone.
        Rig.Engine.Facts = facts;
        Assert.Equal("", Android2Java.GetSDKType());
    }
}
