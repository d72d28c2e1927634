using System.Text.Json;

namespace Tepralo;

public static partial class SDKTool
{
    /// <summary>The price list, by store product id.</summary>
    public static Dictionary<string, RechargesdkData> localRechargeList = [];

    private static Dictionary<string, RechargeList> rechargeLists = [];
    private static bool isSkuLoad;

    /// <summary>Fills an empty price list with the shop table's dollar prices, unless the store's list has arrived.</summary>
    public static void SearchINAPP()
    {
        if (isSkuLoad)
            return;
        if (rechargeLists.Count == 0)
            rechargeLists = RechargeRead.Instance.GetAllRechargeLists();
        if (localRechargeList.Count > 0)
            return;

        foreach (var row in rechargeLists.Values)
        {
            var product = new RechargesdkData { id = row.googlepay, recharge = "US$" + row.recharge, type = "googleplayID" };
            localRechargeList.TryAdd(product.id, product);
        }
    }

    /// <summary>Replaces the price list with the store's products, a JSON array. An empty text keeps the list.</summary>
    public static void InitRechargeSDK(string? str)
    {
        isSkuLoad = true;
        if (str == "")
            return;

        localRechargeList.Clear();
        try
        {
            var products = JsonSerializer.Deserialize(str!, StoreJson.Default.RechargesdkDataArray);
            if (products is null || products.Any(product => product is null))
                throw new JsonException("The product list is not an array of objects.");
            localRechargeList = products.ToDictionary(product => product.id);
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            Log.Error($"{str} 商品数据解析异常->{e.Message}");
            StartLogic.Report("商品数据解析异常" + e.Message);
        }
    }

    public static void AddProductData(string id, string name, string price, string type, string currency) =>
        localRechargeList[id] = new RechargesdkData { id = id, name = name, recharge = price, type = type, currency = currency };

    public static void ClearProduct() => localRechargeList.Clear();

    /// <summary>Changes the price text of a listed product. <paramref name="shopId"/> is the store's product id.</summary>
    public static void SetLocalRecharge(string shopId, string price)
    {
        if (localRechargeList.TryGetValue(shopId, out var product))
            product.recharge = price;
    }

    /// <summary>The price text for a row of the shop table, or the empty text.</summary>
    public static string GetShopRecharge(string shopid)
    {
        if (!rechargeLists.TryGetValue(shopid, out var row))
        {
            Log.Error("找不到商品id：" + shopid);
            return "";
        }
        if (!localRechargeList.TryGetValue(row.googlepay, out var product))
        {
            Log.Error($"sdk的商品与表中数据不一致shopid= {shopid}, 见googleplayID： {row.googlepay}");
            return "";
        }
        return product.recharge;
    }

    public static RechargesdkData[] GetLocalRechargeList() => [.. localRechargeList.Values];
}
