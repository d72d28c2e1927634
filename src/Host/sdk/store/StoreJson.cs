using System.Text.Json.Serialization;

namespace Tepralo;

[JsonSerializable(typeof(RechargesdkData[]))]
internal sealed partial class StoreJson : JsonSerializerContext;
