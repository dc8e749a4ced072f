using System.Text.Json;
using System.Text.Json.Serialization;
using Quintar.Platform.Backend;
using Quintar.Platform.Reporting;
using Quintar.Platform.Store;

namespace Quintar.Platform;

/// <summary>The kinds that the stand-ins keep as JSON.</summary>
[JsonSerializable(typeof(AccountBook))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(IEnumerable<PushMessage>))]
[JsonSerializable(typeof(JournalEntry))]
[JsonSerializable(typeof(List<Purchase>))]
[JsonSerializable(typeof(List<PushMessage>))]
[JsonSerializable(typeof(string))]
sealed partial class PlatformJson : JsonSerializerContext
{
    /// <summary>With the names and numbers of the web's JSON.</summary>
    public static PlatformJson Web { get; } = new(new JsonSerializerOptions(JsonSerializerDefaults.Web));
}
