namespace Quintar.Game.Data.Registries;

/// <summary>The names under which the pictures and figures of each thing are filed, in the order of their ids.</summary>
public static class Slugs
{
    public static readonly string[] Heroes =
    [
        "rambo",
        "squirrel",
        "red-eyes",
        "big-daddy",
        "archer",
        "knight",
        "crimson-knight",
        "ice-priest",
    ];
    public static readonly string[] Allies =
    [
        "elf-archer",
        "monk",
        "ice-mage",
        "white-mage",
        "fire-mage",
        "ent",
        "giant-guardian",
        "green-dragon",
        "seraph",
    ];
    public static readonly string[] Zones =
    [
        "mirkwood",
        "dead-swamp",
        "plateau-of-gorgoroth",
        "last-desert",
        "misty-mountains",
        "ices-mountains",
        "dead-desert",
        "plateau-wind",
        "dark-forest",
        "dead-swamp-2",
    ];

    /// <summary>By treasure type. The two finest types share a box.</summary>
    public static readonly string[] Boxes = ["wooden", "silver", "golden", "royal", "royal"];
    public static readonly string[] Rarities = ["common", "rare", "epic", "legendary"];

    public static Sprite[] Pictures(string folder, string[] slugs, string ending = "") =>
        Array.ConvertAll(slugs, slug => Sprite.Get($"{folder}/{slug}{ending}"));

    public static SkeletonData[] Figures(string folder, string[] slugs, string ending = "") =>
        Array.ConvertAll(slugs, slug => SkeletonData.Get($"{folder}/{slug}{ending}"));
}
