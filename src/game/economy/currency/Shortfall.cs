namespace Quintar.Game.Economy.Currency;

/// <summary>
/// What a screen says when the wallet falls short. Coins and gems have the shell's own alerts, which count themselves;
/// scrap, research points and stamina are told in the screen's own words, and coins and gems too where a screen has words
/// of its own. A screen that checks coins before gems says so. Its words are language keys, looked up as they are told, so a
/// shortfall kept from the start speaks the language of the moment.
/// </summary>
public sealed record Shortfall(
    string Scrap = "",
    string Research = "",
    bool CoinsFirst = false,
    string Coins = "",
    string Gems = "",
    string Stamina = ""
)
{
    public static readonly Shortfall Usual = new();

    public static readonly Shortfall CoinsBeforeGems = new(CoinsFirst: true);

    public void Tell(Money missing)
    {
        var shell = AppShell.Current;
        switch (missing)
        {
            case Money.Coins when Coins != "":
                shell.ShowAlert("", Lang.Text(Coins));
                break;
            case Money.Coins:
                shell.ShowAlertNoCoins("");
                break;
            case Money.Gems when Gems != "":
                shell.ShowAlert("", Lang.Text(Gems));
                break;
            case Money.Gems:
                shell.ShowAlertNoGem("");
                break;
            case Money.Scrap:
                shell.ShowAlert("", Lang.Text(Scrap));
                break;
            case Money.Stamina:
                shell.ShowAlert("", Lang.Text(Stamina));
                break;
            default:
                shell.ShowAlert("", Lang.Text(Research));
                break;
        }
    }
}
