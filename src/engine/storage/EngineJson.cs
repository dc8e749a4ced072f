using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Quintar.Engine.Storage;

/// <summary>The kinds that the engine keeps as JSON.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(ImmutableSortedDictionary<string, string>))]
[JsonSerializable(typeof(Sound.SoundInfo[]))]
public sealed partial class EngineJson : JsonSerializerContext;
