/*
 * Checks the shop prices of SDKTool and the device queries reached through the same Lua table or
 * through IdleUtils. SearchINAPP reads the shop rows from two global Lua functions and fills a
 * product list with dollar prices, which InitRechargeSDK then replaces with the store's JSON.
 * GetShopRecharge looks a shop id up in that list, so the order of these calls decides the answer.
 * Tests change the global rows to provoke bad tables and failed reads.
 */
using Engine.Java;
using Tepralo;

public sealed class SdkToolTests : SdkTest
{
    /// <summary>
    /// The index function maps column names to positions in a row. Rows 1 and 3 share the product
    /// 'p1', and assert(rows) makes the read raise once rows is nil.
    /// </summary>
    public SdkToolTests() => Lua("""
        tool = Tepralo.SDKTool
        rows = { { 1, 600, 'p1', 'i1', {} }, { 2, 1250, 'p2', 'i2' }, { 3, 99, 'p1', 'i3' } }
        function T_shoprecharge_getRowIndex() return { ID = 1, priceCount = 2, googleplayID = 3, IOSID = 4 } end
        function T_shoprecharge_getItems() return assert(rows) end
        """);

    [Fact]
    public void DollarPricesStandInUntilTheStoreAnswers()
    {
        // Prices are hundredths: 600 shows as US$6 and 1250 as US$12.5. Row 3 costs 99 but shows
        // US$6, because its product 'p1' was already listed by row 1; hence two entries for three
        // rows. An empty store answer keeps these prices. A real one drops 'p2', which
        // SetLocalRecharge does not bring back, and a search after ClearProduct adds nothing.
        Lua("""
            assert(tool.GetShopRecharge('1') == '')
            tool.SearchINAPP()
            assert(tool.GetShopRecharge('1') == 'US$6' and tool.GetShopRecharge('2') == 'US$12.5')
            assert(tool.GetShopRecharge('3') == 'US$6' and tool.GetLocalRechargeList().Length == 2)
            assert(tool.localRechargeList.Count == 2 and tool.GetLocalRechargeList()[0].type == 'googleplayID')

            tool.InitRechargeSDK('')
            assert(tool.GetShopRecharge('1') == 'US$6')
            tool.InitRechargeSDK('[{"id": "p1", "recharge": "¥6", "other": 1}]')
            tool.SetLocalRecharge('p2', 'unlisted')
            assert(tool.GetShopRecharge('1') == '¥6' and tool.GetShopRecharge('2') == '')

            tool.ClearProduct()
            tool.SearchINAPP()
            assert(tool.GetLocalRechargeList().Length == 0)
            """);

        // The first error comes from the lookup before any search, the second from shop id 2 once
        // the store's list lacks 'p2'.
        Assert.Equal(["找不到商品id：1", "sdk的商品与表中数据不一致shopid= 2, 见googleplayID： p2"], Rig.Errors);
    }

    [Fact]
    public void AMalformedProductListLeavesNoPrices()
    {
        foreach (var json in new[] { "[{", "{}", "null", "[null]", """[{"id": null}]""", """[{"id": "a"}, {"id": "a"}]""" })
        {
            Rig.ClearLog();
            // A product is added first, so an empty list afterwards proves that bad JSON also
            // discards earlier entries. The inputs cover broken syntax, wrong shapes, a null id
            // and a duplicate id.
            Lua($"tool.AddProductData('p1', '', '1', '', ''); tool.InitRechargeSDK('{json}')");

            Assert.Empty(SDKTool.localRechargeList);
            Assert.StartsWith(json + " 商品数据解析异常->", Rig.Errors[0]);
        }
    }

    /// <summary>
    /// Each damage hits row 2 in one column: a missing store id, a fractional price, and an ID that
    /// row 1 already has.
    /// </summary>
    [Theory]
    [InlineData("rows[2][4] = nil", "no IOSID")]
    [InlineData("rows[2][2] = 1.5", "no whole number")]
    [InlineData("rows[2][1] = 1", "two rows")]
    public void AMalformedShopTableRaises(string damage, string message) =>
        Assert.Contains(message, ErrorOf(damage + "; tool.SearchINAPP()"));

    [Fact]
    public void AFailedReadIsTriedAgain()
    {
        // Lua evaluates both right-hand values before assigning, so kept holds the table while
        // rows becomes nil and the read fails. The search below must read again rather than
        // remember the failure.
        ErrorOf("kept, rows = rows, nil; tool.SearchINAPP()");
        Assert.Contains("GetAllRecharge失败", Rig.Errors);

        Lua("rows = kept; tool.SearchINAPP(); assert(tool.GetShopRecharge('1') == 'US$6')");
    }

    [Fact]
    public void TheDeviceToolReadsPackagedFilesAndNothingElse()
    {
        File.WriteAllText(Path.Join(Application.StreamingAssetsPath, "note.txt"), "果园");

        // The two characters take three bytes each in UTF-8, hence a length of 6. A missing file
        // gives nil, whereas a path that leaves the folder raises.
        Lua("""
            assert(tool.LoadText('note.txt') == '果园' and tool.LoadStream('note.txt').Length == 6)
            assert(tool.LoadText('missing.txt') == nil)
            """);

        Assert.Contains("outside the packaged content", ErrorOf("tool.LoadText('../settings.json')"));
    }

    [Fact]
    public void TheDeviceToolTellsTheMemoryTheLanguageAndTheDevice()
    {
        // The extra 1000 bytes show that megabytes are rounded down to 512. The 64 from
        // GetUseMemory comes from FreeMemoryBytes.
        Rig.Engine.Facts = Rig.Engine.Facts with { TotalMemoryBytes = (512 << 20) + 1000, FreeMemoryBytes = () => 64 << 20 };
        Preferences.SetString("Localizer", "en");

        Lua("""
            assert(tool.GetTotalMemory() == 512 and tool.GetUseMemory() == 64)
            assert(tool.GetLocalLanguange() == 'zh_CN' and tool.getIPv6('10.0.0.1', '1') == '10.0.0.1&&ipv4')
            assert(tool.GetID():match('^%x*$') and tool.GetID() ~= '000000000000')
            """);

        Assert.Equal("zh_CN", Preferences.GetString("Localizer"));
    }

    [Fact]
    public void FailingMeasurementsGiveTheirFallbacks()
    {
        // Each Java call now answers with text that cannot be read as a number, which forces the
        // fallbacks: -1 for memory and battery, 0 for the processor.
        JavaBridge.Current.RegisterClass(IdleUtils.JavaClassName, new Recorder { Result = "no number" });
        var tools = new IdleUtils();

        Assert.Equal((-1, -1, -1, 0), (tools.GetTotalMemory(), tools.GetUseMemory(), tools.GetBatteryLevel(), tools.GetUseCPU()));
    }
}
