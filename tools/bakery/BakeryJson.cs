using System.Text.Json;

namespace Quintar.Bakery;

/// <summary>The data files' JSON, for the bakery's own kinds as well as the game's records.</summary>
static class BakeryJson
{
    public static readonly JsonSerializerOptions Options = DataJson.ForAnyKind(DataJson.Options);
    public static readonly JsonSerializerOptions Strict = DataJson.ForAnyKind(DataJson.Strict);
}
