using System.Text.Json.Nodes;
using static SDKCenterMgr.SdkFunctionType;

namespace Player;

public sealed partial class DesktopPublisherSdk
{
    /// <summary>Answers with the listed products that the settings know, or with all of them for an empty list.</summary>
    public static void QueryProduct(string? productIds)
    {
        var wanted = SplitIds(productIds);
        var products = Options.Products.Where(product => wanted.Length == 0 || wanted.Contains(product.id))
            .Select(product => new JsonObject
            {
                ["id"] = product.id,
                ["name"] = product.name,
                ["recharge"] = product.recharge,
                ["type"] = product.type,
                ["currency"] = product.currency,
            });
        Send(ProductQueryList, new JsonArray([.. products]), Options.SandboxPayments);
    }

    public static void Pay(
        string serverId, string roleId, string productId, string goodsName, string amount, string currency, string orderId)
    {
        var order = new JsonObject
        {
            ["orderId"] = orderId,
            ["productId"] = productId,
            ["serverId"] = serverId,
            ["roleId"] = roleId,
            ["amount"] = amount,
            ["currency"] = currency,
        };
        if (!Options.SandboxPayments)
            order["reason"] = Unavailable;
        else if (!Options.Products.Any(product => product.id == productId))
            order["reason"] = "unknown product";
        Send(order.ContainsKey("reason") ? PayFail : PaySucces, order, Options.SandboxPayments);
    }
}
