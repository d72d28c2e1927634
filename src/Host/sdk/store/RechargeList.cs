namespace Tepralo;

/// <summary>One row of the shop table: its id, its price text, and its product id in each store.</summary>
public class RechargeList
{
    public string id = "";
    public string recharge = "";
    public string googlepay = "";
    public string iospay = "";
}
