/*
 * Checks the game's texts from their JSON sources through the bake to what the game shows, and the
 * pseudo-language that exposes untranslated words. The first test bakes small sources in a copy of
 * the assets and then switches languages; the second works on strings alone.
 */
using Quintar.Bakery.Language;
using Quintar.Tests.Support;

namespace Quintar.Tests.Bakery;

public sealed class LanguageTests : GameTest
{
    [Fact]
    public void TextsTravelFromTheirSourcesToTheGameWithEnglishInTheGaps()
    {
        using var assets = new AssetsCopy();
        assets.Write("language/english/test.json", """{ "test_wave": "Wave {0}", "test_wall": "Wall" }""");
        assets.Write("language/vietnamese/test.json", """{ "test_wave": "Đợt {0}" }""");
        assets.Write("language/korean/test.json", """{ "test_wall": "성벽" }""");
        LanguageBaker.Bake();
        Assert.NotEmpty(new CreateLanguage().LoadLanguage());
        // Damaged only after the bake, so that the game, not the baker, meets the broken file.
        assets.Write(TextAsset.Resource("Language/German").Name, "damaged");

        // The script code picks the forms of the characters that Chinese, Japanese and Korean share.
        (string, string, string, string)[] cases =
        [
            ("Vietnamese", "Đợt 3", "Wall", "vi"),
            ("Korean", "Wave 3", "성벽", "ko"),
            ("German", "Wave 3", "Wall", "en"),
            ("../Level/Level_0_0", "Wave 3", "Wall", "en"),
        ];
        // Vietnamese lacks the wall and Korean the wave, so each shows English there. The damaged
        // German and the name that points to another folder fall back to English for both texts
        // and for the script code.
        foreach (var (language, wave, wall, script) in cases)
        {
            Lang.getInstance().setLanguage(language);
            Assert.Equal((wave, wall, script), (Lang.Format("test_wave", 3), Lang.Text("test_wall"), Label.Language));
            // The chosen name is kept and saved even where its texts could not be used.
            Assert.Equal((language, language), (Lang.getInstance().curLanguage, Prefs.GetString("save_language")));
        }
    }

    [Fact]
    public void ThePseudoLanguageMarksEveryTextAndLeavesWhatTheGameFillsIn()
    {
        // Vowels are doubled with accents and the whole is put between marks, while placeholders
        // and tags stay as they are, so Format still works on the result.
        string pseudo = PseudoLanguage.Of("Wave {0:N0} of <color=#fff>{1}</color> <sprite=2>");
        Assert.Equal("‹Wáávéé {0:N0} óóf <color=#fff>{1}</color> <sprite=2>›", pseudo);

        // A text filled into another is marked inside it; one written in code, or put beside another, is not.
        (string shown, bool untranslated)[] cases =
        [
            (string.Format(pseudo, 3, PseudoLanguage.Of("Rambo")), false),
            ("1,250 / 3:05 +20%", false),
            ("Lv 14", true),
            (PseudoLanguage.Of("Level") + " B", true),
            ("+2 " + PseudoLanguage.Of("Gear"), true),
            (PseudoLanguage.Of("Loading") + "..", false),
            ("+" + PseudoLanguage.Of("{0}K").Replace("{0}", "80"), false),
        ];
        // Numbers and signs alone pass, as do signs beside a marked text. A letter outside the
        // marks is reported, and so is a number beside them, as in "+2 " before "Gear".
        foreach (var (shown, untranslated) in cases)
            Assert.Equal(untranslated, PseudoLanguage.HasUnmarkedWords(shown));
        // An empty text gets no marks.
        Assert.Equal("", PseudoLanguage.Of(""));
    }
}
