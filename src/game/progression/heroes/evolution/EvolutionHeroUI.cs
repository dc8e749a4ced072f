/*
 * Previews a hero's next evolution on copies, and changes the real hero only when the step is paid
 * for. SetHeroData comes first: it remembers the hero and the owning screen, and without a hero
 * EvolutionHero does nothing. EvolutionHero then reads the price again, lets Ledger.Spend run
 * Advance, and on success refreshes the owner and closes the popup.
 */
namespace Quintar.Game.Progression.Heroes.Evolution;

/// <summary>
/// A main hero's step to its next evolution row for coins and gems: the hero at level 1 now and after, what the step
/// adds, and the price. The step is certain, and puts the hero back to level 1.
/// </summary>
public sealed class EvolutionHeroUI : Behaviour
{
    public HeroUIController? curEvolutionHero;
    public HeroUIController? nextEvolutionHero;
    public ButtonView? btnEvolution;
    public Node? goldUpgrade;
    public Node? gemUpgrade;
    public Label? lblGold;
    public Label? lblGem;
    public Label? lblIncreaseDamage;
    public Label? lblIncreaseRate;
    public Label? lblIncreaseCrit;
    public Label? lblIncreaseArmor;
    public Label? lblIncreaseBlood;
    public Label? langNotes;
    public Label? langWarning;
    public Label? lblNow;
    public Label? lblNext;
    public Image? imgHero;
    public Image? imgNextHero;
    public CharacterModel? curHero;
    public HeroUIController? _heroUI;
    readonly HeroData _heroData = new();

    public void SetHeroData(CharacterModel hero, HeroUIController? heroUI)
    {
        langNotes?.Text = Lang.Text("evo_notes");
        langWarning?.Text = Lang.Text("evo_warning");
        (curHero, _heroUI) = (hero, heroUI);
        _heroData.SetHeroModel(hero);
        // Both previews are copies at level 1, so the real hero stays untouched. A hero at level
        // 37 of evolution 2 is compared as level 1 at evolution 2 against level 1 at evolution 3.
        var now = Copy(hero, hero.evolutionLevel);
        var next = Copy(now, now.evolutionLevel + 1);
        curEvolutionHero?.SetHeroData(now);
        nextEvolutionHero?.SetHeroData(next);
        imgHero?.Sprite = HeroLooks.Face(hero.charID);
        imgNextHero?.Sprite = HeroLooks.Face(hero.charID);
        lblNow?.Text = Phrases.LevelAndStars(1, now.evolutionLevel);
        lblNext?.Text = Phrases.LevelAndStars(1, next.evolutionLevel);
        ShowGains(now, next);
        // Evolution levels count from 1, so the last one equals the number of rows: with 5 rows a
        // hero at 4 can still evolve and one at 5 cannot.
        bool more = hero.evolutionLevel < hero.evolutionList.Count;
        if (btnEvolution != null)
        {
            btnEvolution.Caption.Text = Lang.Text(more ? "evolution_go" : "evolution_max");
            btnEvolution.Node.Get<Pressable>()?.Interactable = more;
        }
        // With no next row both prices become 0, which hides them.
        var price = HeroPrices.Next(hero);
        Price(goldUpgrade, lblGold, price?.goldEvolution ?? 0);
        Price(gemUpgrade, lblGem, price?.gemEvolution ?? 0);
    }

    /// <summary>Coins are asked before gems; a refusal spends and changes nothing.</summary>
    public void EvolutionHero()
    {
        if (curHero is not { } hero || HeroPrices.Next(hero) is not { } next)
            return;

        var cost = new Cost(Coins: next.goldEvolution, Gems: next.gemEvolution);
        // Advance is passed as a callback, so the hero changes as part of the purchase; when Spend
        // returns false, none of the refreshes below run.
        if (!Ledger.Spend(cost, CurrencyDestination.Raid, () => Advance(hero), Shortfall.CoinsBeforeGems))
            return;

        // The owner reloads after Advance has run, so it reads the new evolution and level 1.
        _heroUI?.ReloadData();
        _heroUI?.EvolutionSuccess();
        _heroUI?.ReloadListSkill();
        GamePopupController.instance?.ClosePopup();
        // The node is hidden here as well, so it goes even when there is no popup controller.
        Node.SetActive(false);
        SoundManager.instance.PlaySound(SoundManager.EvolutionSound);
        SingletonClass<CastleSlotUI>.Instance?.ReloadCP();
    }

    static void Advance(CharacterModel hero)
    {
        PlayerManager.GetInstance().SaveCurrentEvovleQuest(QuestModel.DevEvolveQuestTarget.Heroes, 1);
        (hero.evolutionLevel, hero.level) = (hero.evolutionLevel + 1, 1);
        // Saving comes after the assignment, because it is the new evolution and level that must
        // be stored.
        HeroSaving.SaveLevels(hero);
    }

    static CharacterModel Copy(CharacterModel hero, int evolution)
    {
        var copy = new CharacterModel();
        // The level and evolution are set after the copy, which would otherwise overwrite them
        // with the hero's own.
        copy.CopyDataFromOtherChar(hero);
        (copy.level, copy.evolutionLevel) = (1, evolution);
        return copy;
    }

    /// <summary>What the step adds, read off the two heroes that the previews show, items and all.</summary>
    void ShowGains(CharacterModel now, CharacterModel next)
    {
        // Both heroes are at level 1, so the differences come from the evolution step and not from
        // lost levels.
        HeroData before = new(),
            after = new();
        before.SetHeroModel(now);
        after.SetHeroModel(next);
        foreach (var (stat, gain) in Gains)
            gain?.Text = HeroFigures.Difference(before, after, stat);
    }

    (HeroFigures.Stat stat, Label? gain)[] Gains =>
        HeroFigures.Beside(lblIncreaseDamage, lblIncreaseRate, lblIncreaseCrit, lblIncreaseArmor, lblIncreaseBlood);

    static void Price(Node? shown, Label? label, int amount)
    {
        // An amount of 0 hides the price, yet the label is still written, so no earlier hero's
        // number lingers in it.
        shown?.SetActive(amount > 0);
        label?.Text = ZTHelper.FormatGameMoney(amount);
    }
}
