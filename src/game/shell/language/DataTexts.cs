namespace Quintar.Game.Shell.Language;

/// <summary>
/// The names and descriptions of things that the data writes in English, in the player's language: each under a key of
/// its kind and id, such as "box_2_name" and "box_2_des".
/// </summary>
public static class DataTexts
{
    public const string Box = "box";
    public const string Cannon = "cannon";
    public const string Research = "research";
    public const string City = "city";
    public const string Boss = "boss";
    public const string Castle = "castle";
    public const string Pack = "pack";
    public const string CastleStep = "castle_step";
    public const string BattleItem = "battle_item";
    public const string EventPrize = "event_prize";

    public static string Name(string kind, int id) => Lang.Text(NameKey(kind, id));

    public static string Description(string kind, int id) => Lang.Text(DescriptionKey(kind, id));

    public static string NameKey(string kind, int id) => $"{kind}_{id}_name";

    public static string DescriptionKey(string kind, int id) => $"{kind}_{id}_des";
}
