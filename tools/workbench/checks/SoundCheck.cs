/*
 * Collects the sound names written in code and data and reports those the sound bank lacks, then
 * looks through the bank itself for unreadable sounds and short tunes, and through the weapons for
 * different bullet types that share a sound file. The three patterns each capture the name as
 * their first group, which is what Sources.Mentions returns.
 */
using System.Text.RegularExpressions;
using Quintar.Game.Data;

namespace Quintar.Workbench.Checks;

/// <summary>Every sound that code or data names is baked and can be read; tunes are long enough, and guns differ.</summary>
sealed class SoundCheck : IContentCheck
{
    /// <summary>Shorter, and the loop is heard.</summary>
    const float ShortestTune = 60;

    static readonly Regex declared = new("const string \\w+ = \"([^\"]+)\"");
    /// <summary>
    /// Matches only a literal written straight after the call or assignment. A sound passed as a
    /// constant is caught where the constant is declared instead.
    /// </summary>
    static readonly Regex played = new(
        "\\b(?:PlaySound\\w*\\(|SoundSource\\(|ButtonSound\\(|(?:audioShoot|soundShoot|_soundFx) =)\\s*\"([^\"]+)\""
    );
    /// <summary>
    /// The name needs at least one character, so an entry left empty is not reported.
    /// </summary>
    static readonly Regex inData = new("\"(?:audio\\w*|sound\\w*|\\w+Sound)\":\\s*\"([^\"]+)\"");

    public IEnumerable<string> Problems()
    {
        var bank = SoundBank.Current;
        var missing = Sources
            .Mentions(Sources.Code.Where(file => file.EndsWith("SoundManager.Names.cs")), declared)
            .Concat(Sources.Mentions(Sources.Code, played))
            .Concat(Sources.Mentions(Sources.Data, inData))
            .Where(mention => !bank.Has(mention.Name))
            .Select(mention => $"{mention.Where}: there is no sound \"{mention.Name}\"");
        var damaged = bank
            .Sounds.Where(sound => bank.WaveOf(sound) == null)
            .Select(sound => $"assets/{SoundBank.Folder}/{sound.File}: it cannot be read");
        // An unreadable tune has a null wave, which fails this pattern, so it is reported once, as
        // damaged.
        var brief = bank
            .Sounds.Where(sound => sound.IsMusic && bank.WaveOf(sound) is { Seconds: < ShortestTune })
            .Select(sound => $"{sound.Names[0]}: a tune must last at least {ShortestTune} s before it loops");
        return [.. missing, .. damaged, .. brief, .. SharedShots()];
    }

    /// <summary>A player hears which kind of gun fires.</summary>
    static IEnumerable<string> SharedShots() =>
        GameDataManager
            .GetInstance()
            .GetlisItemWeaponModel()
            .listItemModel.GroupBy(gun => SoundBank.Current.Find(gun.bulletModel.audioShoot)?.File ?? "")
            .Where(shot => shot.Key != "" && shot.Select(gun => gun.bulletModel.bulletType).Distinct().Count() > 1)
            .Select(shot =>
                $"assets/data/items/weapons.json: {string.Join(", ", shot.Select(gun => gun.bulletModel.bulletType).Distinct())} guns all sound like \"{shot.First().bulletModel.audioShoot}\""
            );
}
