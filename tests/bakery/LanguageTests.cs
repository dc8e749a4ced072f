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
        assets.Write(TextAsset.Resource("Language/German").Name, "damaged");

        (string, string, string)[] cases =
        [
            ("Vietnamese", "Đợt 3", "Wall"),
            ("Korean", "Wave 3", "성벽"),
            ("German", "Wave 3", "Wall"),
            ("../Level/Level_0_0", "Wave 3", "Wall"),
        ];
        foreach (var (language, wave, wall) in cases)
        {
            Lang.getInstance().setLanguage(language);
            Assert.Equal((wave, wall), (Lang.Format("test_wave", 3), Lang.Text("test_wall")));
            Assert.Equal((language, language), (Lang.getInstance().curLanguage, Prefs.GetString("save_language")));
        }
    }
}
