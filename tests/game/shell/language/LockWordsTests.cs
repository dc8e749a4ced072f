using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Shell.Language;

/// <summary>
/// A padlock's level ("opens at level 8") never reads as the level of what it locks. English writes both as the screens
/// were first written, and there a cell of the fight shows its own level bare; every other language words them apart.
/// </summary>
public sealed class LockWordsTests : GameTest
{
    [Fact]
    public void A_padlocks_level_reads_apart_from_a_level_in_every_language()
    {
        string[] alike =
        [
            .. LanguageModel
                .Names.Where(name => name != Lang.English)
                .Where(name =>
                {
                    Lang.getInstance().setLanguage(name);
                    return Phrases.OpensAt(8) == Phrases.Level(8) || Phrases.OpensAtLong(8) == Phrases.LongLevel(8);
                }),
        ];

        Lang.getInstance().setLanguage(Lang.English);
        Assert.Empty(alike);
        Assert.NotEqual(Phrases.OpensAt(8), Phrases.BareLevel(8));
    }
}
