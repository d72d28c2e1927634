/// <summary>
/// Checks how settings are validated, how the update address is put together and how a version
/// record is read and written. The first test feeds Settings.Load faulty JSON and reads the
/// exception. The second sets the addresses through the rig's configure step and then flips
/// switches from Lua and C#. The third sends a record through FromJson and ToJson.
/// </summary>
public sealed class SettingsTests
{
    [Fact]
    public void AFaultyFileIsReportedWithItsPathAndReason()
    {
        using var folder = new TempFolder();
        // Each pair is a faulty JSON text and a piece of the message it must cause. A required key
        // may be missing or null, an enum name unknown, or a number out of range: a time-out of
        // 1e7 is refused as well as 0.001, whose message names the minimum of 5.
        foreach (var (json, reason) in new[]
        {
            ("""{ "packStep": 3 }""", "md5Pass"),
            ("""{ "md5Pass": "k" }""", "packStep"),
            ("""{ "md5Pass": null }""", "md5Pass"),
            ("""{ "workMode": "Fast" }""", "workMode"),
            ("""{ "md5Pass": "k", "packStep": 1, "sendQueueBytes": 0 }""", "sendQueueBytes"),
            ("""{ "md5Pass": "k", "packStep": 1, "sendTimeoutSeconds": 0 }""", "sendTimeoutSeconds"),
            ("""{ "md5Pass": "k", "packStep": 1, "sendTimeoutSeconds": 1e7 }""", "sendTimeoutSeconds"),
            ("""{ "md5Pass": "k", "packStep": 1, "sendTimeoutSeconds": 1e-9 }""", "sendTimeoutSeconds must be at least 5"),
            ("""{ "md5Pass": "k", "packStep": 1, "sendTimeoutSeconds": 0.001 }""", "sendTimeoutSeconds must be at least 5"),
            ("""{ "md5Pass": "k", "packStep": 1, "remotePictureBytes": -1 }""", "remotePictureBytes"),
            ("""{ "md5Pass": "k", "packStep": 1, "remotePictureCacheBytes": -1 }""", "remotePictureCacheBytes"),
        })
        {
            File.WriteAllText(folder["settings.json"], json);
            var error = Assert.Throws<InvalidDataException>(() => Settings.Load(folder["settings.json"]));
            Assert.StartsWith(folder["settings.json"], error.Message);
            Assert.Contains(reason, error.Message);
        }
    }

    [Fact]
    public void TheUpdateRootsFollowTheCdnSwitchAndTheWorkMode()
    {
        using var rig = new HostRig(configure: s => (s.WebUrl, s.CdnWebUrl, s.TestWeb) = ("web", "cdn", "test"));
        // With platform p, the first join 'cdn/pweb/p' is 'cdn/p' followed by 'web/p'; switching
        // the CDN off changes both halves to 'test/p'. A misspelt field name must raise an error,
        // since a silent new field would leave the switch untouched.
        rig.Run("""
            AppConst.PlatformPath = 'p'
            eq(AppConst.UpdataWeb .. AppConst.UpdataJson, 'cdn/pweb/p')
            AppConst.isLoadCDN = false
            fails('AppConst has no field isloadCDN', function() AppConst.isloadCDN = true end)
            eq(AppConst.UpdataWeb .. AppConst.UpdataJson, 'test/ptest/p')
            eq(AppConst.GameFrameRate, 45)
            """);
        // The address is worked out on reading: the CDN is still off, yet Release now selects the
        // web root.
        StartLogic.WorkMode = WorkModeDef.Release;
        Assert.Equal("web/p", AppConst.UpdataWeb);
    }

    [Fact]
    public void AVersionRecordKeepsItsDefaultsAndItsKeyOrder()
    {
        var record = Vesion.FromJson("""{ "version": "1.2.3", "jsonUrl": "https://a/?b&c", "unknown": 1 }""");
        // The input's unknown key is dropped, and jsonUrl moves behind WorkMode because output
        // follows the record's order. The line breaks are only for reading and are removed before
        // comparing.
        const string expected = """
            {"version":"1.2.3","downUrlforAnd":"","webUrl":"","gameip":"","gameport":0,"WorkMode":"Release",
            "jsonUrl":"https://a/?b&c","debugVersion":"","isDebug":false,"releaseVersion":"","startUpServer":"",
            "phpUrl":"","dotLink":" ","isCDN":true,"isOpenGuide":true}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), record.ToJson());
    }
}
