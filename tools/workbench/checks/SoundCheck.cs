using System.Text.RegularExpressions;

namespace Quintar.Workbench.Checks;

/// <summary>Every sound that code or data names is baked, and can be read.</summary>
sealed class SoundCheck : IContentCheck
{
    static readonly Regex declared = new("const string \\w+ = \"([^\"]+)\"");
    static readonly Regex played = new(
        "\\b(?:PlaySound\\w*\\(|SoundSource\\(|ButtonSound\\(|(?:audioShoot|soundShoot|_soundFx) =)\\s*\"([^\"]+)\""
    );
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
        return missing.Concat(damaged);
    }
}
