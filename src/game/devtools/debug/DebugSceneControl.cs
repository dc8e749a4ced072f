/*
 * Fills the debug scene once, when it starts, and does not refresh it afterwards. The view arrays
 * and total labels must be in place before OnStarted, which is why DebugSceneLayout sets them
 * while building. Heroes and allies are matched to views by position, and isDebug chooses between
 * the game's lists and the player's.
 */
namespace Quintar.Game.Devtools.Debug;

/// <summary>
/// The debug scene: a view with its debug panel for each hero and each ally, and what the player has got and spent in
/// gems and coins over all time.
/// </summary>
public sealed class DebugSceneControl : Behaviour
{
    public HeroUIController[] listHeroUI = [];
    public HeroSupportDetailUI[] listAlliesUI = [];
    public Label? lblTotalGem;
    public Label? lblTotalGemUsed;
    public Label? lblTotalCoins;
    public Label? lblTotalCoinsUsed;

    /// <summary>Every hero and ally of the game, rather than only the player's.</summary>
    public bool isDebug;

    static GameDataManager Data => GameDataManager.GetInstance();

    protected override void OnStarted()
    {
        ShowHeroes();
        ShowTotals();
        ShowAllies();
    }

    void ShowHeroes()
    {
        var heroes = (isDebug ? Data.GetListMainCharacter() : PlayerState.Model.listMainCharacter).listCharacters;
        for (int i = 0; i < listHeroUI.Length; i++)
        {
            // Spare views are hidden: with 5 views and 3 heroes, views 3 and 4 go. Heroes beyond
            // the last view are not shown.
            listHeroUI[i].Node.SetActive(i < heroes.Count);
            if (i < heroes.Count)
                listHeroUI[i].SetHeroData(heroes[i]);
        }
    }

    void ShowTotals()
    {
        // The gem label decides for all four: without it no total is written. The other three may
        // each be missing on their own.
        if (lblTotalGem == null)
            return;

        lblTotalGem.Text = Total("totalDiamond");
        lblTotalGemUsed?.Text = Total("diamondUsed");
        lblTotalCoins?.Text = Total("totalCoins");
        lblTotalCoinsUsed?.Text = Total("totalCoinsUsed");
    }

    /// <summary>
    /// A key that was never saved reads as 0.
    /// </summary>
    static string Total(string key) => ZTHelper.FormatGameMoney(Prefs.GetInt(key, 0));

    void ShowAllies()
    {
        var allies = isDebug ? EveryAlly() : OwnedAllies();
        for (int i = 0; i < listAlliesUI.Length; i++)
        {
            listAlliesUI[i].Node.SetActive(i < allies.Count);
            if (i < allies.Count)
                listAlliesUI[i].SetHeroData(allies[i], 0);
        }
    }

    static List<CharacterModel> EveryAlly()
    {
        // Level 1 is written onto the model objects handed out here, not onto copies, so whoever
        // else holds them sees it too.
        var allies = Data.GetlistSupportCharacter().listCharacters;
        foreach (var ally in allies)
            ally.level = 1;
        return allies;
    }

    static List<CharacterModel> OwnedAllies()
    {
        var player = PlayerState.Model;
        var owned = new List<CharacterModel>();
        foreach (var ally in player.listSupportCharacter.listCharacters)
        {
            // An ally with no row under its index counts as not owned, and its level is left
            // alone.
            if (!player.listAllyHeroesDB.TryGetValue(ally.index, out var row))
                continue;

            // The level is taken from the saved row before the view reads the model, and it stays
            // on that shared object.
            ally.level = row.level;
            owned.Add(ally);
        }
        return owned;
    }

    public void CloseAction() => MainController.GetInstance().goToScecen(HomeSceneLayout.Scene, true);
}
