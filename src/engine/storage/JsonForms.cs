using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quintar.Engine.Storage;

/// <summary>
/// The form in which a set of JSON settings reads and writes a kind. Every set of settings names the forms that the
/// build worked out for it, so a kind is never worked out by reflection in play: the player's build is compiled to
/// native code, where that would fail.
/// </summary>
public static class JsonForms
{
    /// <exception cref="NotSupportedException">The settings were given no form for the kind.</exception>
    public static JsonTypeInfo<T> FormOf<T>(this JsonSerializerOptions options) =>
        (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}
