using System.Text.Json;

namespace Quintar.Workbench.Checks.Data;

/// <summary>The data files' strict form, for the checks' own lists as well as the game's records.</summary>
static class CheckJson
{
    public static readonly JsonSerializerOptions Strict = DataJson.ForAnyKind(DataJson.Strict);
}
