/*
 * Carries one purchase from SDKCenterMgr.launchPay, which fills in every property, to
 * VessanSDK.LaunchPay, which passes on only the server, role id, product id, goods name, amount,
 * currency and order id.
 */
namespace Assets.QXSDK.Entity;

/// <summary>A purchase request.</summary>
public class PayParams
{
    public string mIapId { get; set; } = "";
    public string mCpOrderId { get; set; } = "";
    public string mExtraParams { get; set; } = "";

    /// <summary>In cents.</summary>
    public int mRealCurrencyAmount { get; set; }

    public string mRealCurrencyType { get; set; } = "";
    public int mServerId { get; set; }
    public string mRoleId { get; set; } = "";
    public string mCpOpenId { get; set; } = "";
    public string mRoleName { get; set; } = "";
    public int mRoleCreateTime { get; set; }
    public int mRoleLevel { get; set; }
    public int mVipLevel { get; set; }
    public string mGoodsName { get; set; } = "";
}
