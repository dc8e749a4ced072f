using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quintar.Workbench.Checks.Data;

/// <summary>
/// The data files' strict form, for every kind that a check reads: the checks' own lists as well as the game's records,
/// which they read by reflection, as the game's forms read them.
/// </summary>
static class CheckJson
{
    public static readonly JsonSerializerOptions Strict = new(DataJson.Strict)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        Converters = { new JsonStringEnumConverter() },
    };
}
