/*
 * Replaces every text of the game with a handful of made-up ones and checks what is said about
 * their translations. English sets the keys and placeholders, the other languages break them in
 * different ways, and same-as-english.json lists the texts that may stay untranslated.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Checks;

namespace Quintar.Tests.Workbench;

public sealed class LanguageCheckTests : GameTest
{
    [Fact]
    public void EveryLanguageMustTranslateEveryKeyWithTheSamePlaceholders()
    {
        using var assets = new AssetsCopy();
        // With the folder gone, a language that gets no file below, such as Korean, must be
        // reported as lacking the keys.
        Directory.Delete(Assets.PathOf("language"), recursive: true);
        assets.Write(
            "language/english/a.json",
            """
            { "t_wave": "Wave {0}", "t_gems": "<sprite=1> {0:N0}", "t_video": "Video", "t_vip": "VIP",
              "t_page": "{0}/{1}", "t_ok": "OK" }
            """
        );
        assets.Write(
            "language/german/a.json",
            """{ "t_wave": "Welle {1}", "t_video": "Video", "t_vip": "VIP", "t_page": "{0}/{1}", "t_ok": "Gut" }"""
        );
        // "t_gems" keeps {0:N0} but loses <sprite=1>, and is still reported: sprite tags count as
        // placeholders.
        assets.Write("language/japanese/a.json", """{ "t_gems": "{0:N0} 個", "t_video": "動画" }""");
        // Only "t_vip" is a valid exemption here. German "t_ok" and Japanese "t_video" differ from
        // the English, so their entries are stale and must be reported.
        assets.Write(
            "language/same-as-english.json",
            """{ "every language": ["t_vip"], "german": ["t_ok"], "japanese": ["t_video"] }"""
        );

        // Keeps to the made-up keys, since removing the real texts can raise problems about other
        // keys.
        var problems = CheckVerb.Problems().Where(problem => problem.Contains("\"t_")).ToList();
        string[] expected =
        [
            "assets/language/german/a.json: \"t_wave\": its placeholders differ",
            "assets/language/german/a.json: \"t_video\": it is the English text",
            "assets/language/german: \"t_gems\" has no translation",
            "assets/language/japanese/a.json: \"t_gems\": its placeholders differ",
            "assets/language/japanese: \"t_wave\" has no translation",
            "assets/language/korean: \"t_ok\" has no translation",
            "assets/language/same-as-english.json: german: \"t_ok\" is translated",
            "assets/language/same-as-english.json: japanese: \"t_video\" is translated",
        ];
        Assert.All(expected, start => Assert.Contains(problems, problem => problem.StartsWith(start)));
        Assert.DoesNotContain(problems, problem => problem.Contains("german/a.json: \"t_vip\""));
        // "t_page" equals the English and is not exempted, yet passes: apart from its placeholders
        // it holds no words to translate.
        Assert.DoesNotContain(problems, problem => problem.Contains("german/a.json: \"t_page\""));
    }
}
