namespace Quintar.Game.Data.Loot;

/// <summary>
/// A box is shipped data, or made on the spot for an event's prize, which carries its own name: the shipped boxes'
/// keys are held to the tables by the content check.
/// </summary>
public sealed partial class TreaSureModel
{
    public string ShownName =>
        Lang.getInstance().languageData.TryGetValue(DataTexts.NameKey(DataTexts.Box, id), out string? text)
            ? text
            : name;

    public string ShownDescription =>
        Lang.getInstance().languageData.TryGetValue(DataTexts.DescriptionKey(DataTexts.Box, id), out string? text)
            ? text
            : description;
}
