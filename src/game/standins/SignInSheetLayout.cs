/*
 * Builds the sheet that asks for a name, in an order that matters: the field, the SignInSheet that
 * reads it, the button that the sheet switches on and off, then the frame that attaches the sheet.
 * The callback gets the name, or null if the sheet is dismissed.
 */
namespace Quintar.Game.Standins;

static class SignInSheetLayout
{
    const int LongestName = 20;

    public static Node Build(Provider provider, Action<string?> closed)
    {
        var input = TextInput(Key("standin_signin_hint"), LongestName).Named("Name").Ref(out TextField name);
        var sheet = new SignInSheet(name, closed);
        var content = Column(
            28,
            Row(
                    32,
                    Avatar("portraits/warden", size: 190),
                    Column(
                            10,
                            Heading(
                                    Key(
                                        provider == Provider.Google ? "standin_signin_google" : "standin_signin_social"
                                    ),
                                    48
                                )
                                .LeftAligned(),
                            BodyText(Key("standin_signin_prompt")).LeftAligned()
                        )
                        .Grow()
                )
                .FillWidth(),
            input
        );
        // Ref must fill sheet.confirm before Frame attaches the sheet, as OnCreated uses it at
        // once. A blank name is held back by disabling this button, not by Accept.
        var confirm = Button(Key("standin_signin_title"), Tone.Go, sheet.Accept).Named("SignIn").Ref(out sheet.confirm);
        return SheetLayout
            .Frame(
                sheet,
                Key("standin_signin_title"),
                Key("standin_signin_note"),
                content,
                SheetLayout.Choices(sheet, confirm)
            )
            .Named("SignInSheet");
    }
}
