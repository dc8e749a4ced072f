namespace Quintar.Game.Shell.Settings;

/// <summary>The languages that the settings offer, each with its flag and the apply caption in its own words.</summary>
public static class SettingLanguages
{
    public sealed record Choice(string Name, string Flag, string ApplyCaption);

    public static readonly Choice[] All =
    [
        new("English", "flags/english", "Change"),
        new("Vietnamese", "flags/vietnamese", "Thay đổi"),
        new("Brazilian", "flags/brazilian", "mudança"),
        new("Chinese", "flags/chinese", "更改"),
        new("German", "flags/german", "Veränderung"),
        new("French", "flags/french", "changement"),
        new("Indonesian", "flags/indonesian", "Perubahan"),
        new("Japanese", "flags/japanese", "変化する"),
        new("Russian", "flags/russian", "менять"),
        new("Korean", "flags/korean", "변화"),
        new("Thai", "flags/thai", "เปลี่ยนแปลง"),
    ];

    /// <summary>The language's place in <see cref="All"/>, or -1 for a name that is not offered.</summary>
    public static int IndexOf(string? name) =>
        Array.FindIndex(All, choice => string.Equals(choice.Name, name, StringComparison.OrdinalIgnoreCase));
}
