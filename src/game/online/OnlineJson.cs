using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quintar.Game.Online;

/// <summary>
/// What the online services write as JSON in the base library's own form: the cloud cache's list, purchase rules, and
/// the web service's replies.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(List<Dictionary<string, object>>))]
[JsonSerializable(typeof(Cache.ListDataCache))]
[JsonSerializable(typeof(Purchases.PurchaseRule))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(string))]
public sealed partial class OnlineJson : JsonSerializerContext;
