namespace Quintar.Game.Shell.Settings;

/// <summary>
/// The languages that the settings offer, each with its flag and the apply caption in its own words: a verb that says
/// what the button does, as the language's own players would write it on a button.
/// </summary>
public static class SettingLanguages
{
    public sealed record Choice(string Name, string Flag, string ApplyCaption);

    public static readonly Choice[] All =
    [
        new("English", "flags/english", "Change"),
        new("Vietnamese", "flags/vietnamese", "Thay đổi"),
        new("Brazilian", "flags/brazilian", "Mudar"),
        new("Chinese", "flags/chinese", "更改"),
        new("German", "flags/german", "Ändern"),
        new("French", "flags/french", "Changer"),
        new("Indonesian", "flags/indonesian", "Ubah"),
        new("Japanese", "flags/japanese", "変更"),
        new("Russian", "flags/russian", "Сменить"),
        new("Korean", "flags/korean", "변경"),
        new("Thai", "flags/thai", "เปลี่ยน"),
    ];

    /// <summary>The language's place in <see cref="All"/>, or -1 for a name that is not offered.</summary>
    public static int IndexOf(string? name) =>
        Array.FindIndex(All, choice => string.Equals(choice.Name, name, StringComparison.OrdinalIgnoreCase));
}
