using System.Text.Json.Serialization;

namespace Tepralo;

/// <summary>One product of the store. <c>recharge</c> is its price as the shop shows it.</summary>
[LuaExport]
public class RechargesdkData
{
    [JsonInclude] public string id = "";
    [JsonInclude] public string name = "";
    [JsonInclude] public string recharge = "";
    [JsonInclude] public string type = "";
    [JsonInclude] public string currency = "";
}
