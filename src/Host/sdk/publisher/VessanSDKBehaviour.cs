namespace Vessan;

/// <summary>Receives the publisher SDK's results and hands them, unchanged, to the scripts.</summary>
public class VessanSDKBehaviour : Behaviour
{
    public void A2Vantar(string json) => Deliver(nameof(A2Vantar), json);

    public void IOS2Vantar(string json) => Deliver(nameof(IOS2Vantar), json);

    private static void Deliver(string receiver, string json)
    {
        Log.Info($"{receiver}: {json}");
        SDKCenterMgr.CallLuaFunction(json);
    }
}
