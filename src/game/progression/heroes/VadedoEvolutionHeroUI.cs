namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// The card evolution: the step is taken as the popup opens, cards and rank in one change, then what every stat gained
/// is shown and a timed reveal raises the rank and fills the bars up to the new step. The step is checked again when it
/// is taken, so a stale button spends nothing. A tap on the popup while it reveals shows the end of the reveal at once.
/// </summary>
public sealed class VadedoEvolutionHeroUI : Behaviour
{
    const float BarStep = 0.05f;
    const float BarPause = 0.2f;
    const int BarSteps = 10;

    public CharacterModel? curHero;
    public HeroDetailUI? homeHeroUI;
    public CharacterModel nextEvolutionHero = new();
    public readonly HeroData curStats = new();
    public readonly HeroData nextStats = new();
    public HeroDetailUI heroDetailUI = null!;
    public Label[] lblCompare = [];
    public BarView[] imgProgress = [];
    public Label? lblMaxLevel;
    public Label? lblMaxLevelCompare;
    public BarView? imgMaxLevelProgress;
    public Label? lblRankUpgrade;
    public Node? effectEvolutionStart;
    public Node? effectEvolutionEnd;
    public Node? effectRank;
    public Node? btnClose;

    /// <summary>Over the popup while the reveal plays, so that a tap anywhere on it hurries the reveal.</summary>
    public Node? hurryArea;

    bool evolved;

    /// <summary>In the order of the popup's bars, each the stat that the Heroes tab shows under that name.</summary>
    static readonly HeroFigures.Stat[] statsShown =
    [
        HeroFigures.Stat.Health,
        HeroFigures.Stat.Armour,
        HeroFigures.Stat.Damage,
        HeroFigures.Stat.Rate,
        HeroFigures.Stat.Headshot,
    ];

    /// <summary>However the popup goes, by its button or the back key, the panel behind it shows the truth.</summary>
    protected override void OnDisabled() => homeHeroUI?.ReloadData(false);

    public void EvolutionHero(CharacterModel? hero, HeroDetailUI? homeHeroUI)
    {
        this.homeHeroUI = homeHeroUI;
        foreach (var hidden in new[] { btnClose, effectEvolutionStart, effectEvolutionEnd, effectRank })
            hidden?.SetActive(false);
        curHero = hero;
        if (hero == null)
            return;

        hurryArea?.SetActive(true);
        var before = new CharacterModel();
        before.CopyDataFromOtherChar(hero);
        evolved = Evolve(hero);
        heroDetailUI.SetHeroData(before, null);
        lblRankUpgrade?.Text = Lang.Format("rank_grade", HeroPrices.Row(before).itemRank);
        nextEvolutionHero.CopyDataFromOtherChar(before);
        nextEvolutionHero.evolutionLevel++;
        curStats.SetHeroModel(before);
        nextStats.SetHeroModel(nextEvolutionHero);
        foreach (var (index, stat) in statsShown.Index())
        {
            float cur = HeroFigures.Value(curStats, stat),
                next = HeroFigures.Value(nextStats, stat);
            lblCompare.ElementAtOrDefault(index)?.Text = HeroFigures.Difference(curStats, nextStats, stat);
            imgProgress.ElementAtOrDefault(index)?.Value = next == 0 ? 1 : cur / next;
        }
        int curMax = HeroPrices.Row(before).maxLevel,
            nextMax = HeroPrices.Row(nextEvolutionHero).maxLevel;
        lblMaxLevelCompare?.Text = ZTHelper.Gain(nextMax - curMax);
        lblMaxLevel?.Text = ZTHelper.FormatGameMoney(curMax);
        imgMaxLevelProgress?.Value = nextMax > 0 ? (float)curMax / nextMax : 1;
        StopRoutines();
        Run(Reveal(hero));
    }

    /// <summary>A tap while the reveal plays: the player is not kept waiting, and sees where it would have ended.</summary>
    public void Hurry()
    {
        if (curHero == null || btnClose?.ActiveSelf != false)
            return;

        StopRoutines();
        effectEvolutionStart?.SetActive(true);
        effectEvolutionEnd?.SetActive(true);
        if (evolved)
        {
            heroDetailUI.SetHeroData(curHero, null);
            var row = ShowNewRank(curHero);
            foreach (var (index, bar) in imgProgress.Index())
            {
                lblCompare.ElementAtOrDefault(index)?.Text = "";
                bar.Value = 1;
            }
            lblMaxLevelCompare?.Text = "";
            imgMaxLevelProgress?.Value = 1;
            lblMaxLevel?.Text = ZTHelper.FormatGameMoney(row.maxLevel);
        }

        ShowWayOut();
    }

    void ShowWayOut()
    {
        hurryArea?.SetActive(false);
        btnClose?.SetActive(true);
    }

    public void CloseAction()
    {
        homeHeroUI?.ReloadData(false);
        GamePopupController.GetInstance()?.ClosePopup();
    }

    /// <summary>Takes the step if the hero may still take it: cards are never spent below 0, nor a step past the last.</summary>
    public static bool Evolve(CharacterModel hero)
    {
        if (!HeroDetailUI.CanEvolve(hero))
            return false;

        hero.evolutionLevel++;
        HeroSaving.SaveLevels(hero);
        VediraDeriRuriVizuruz.instance.AddHeroCard(-HeroPrices.Row(hero).numbCardEvolution, hero.charID);
        return true;
    }

    IEnumerator<Wait> Reveal(CharacterModel hero)
    {
        yield return Wait.Seconds(2);
        effectEvolutionStart?.SetActive(true);
        SoundManager.instance.PlaySound(SoundManager.EvolutionSound);
        yield return Wait.Seconds(2);
        effectEvolutionEnd?.SetActive(true);
        yield return Wait.Seconds(1);
        if (!evolved)
        {
            ShowWayOut();
            yield break;
        }

        heroDetailUI.SetHeroData(hero, null);
        yield return Wait.Seconds(0.2f);
        SoundManager.instance.PlaySound(SoundManager.StarExplore);
        var row = ShowNewRank(hero);
        foreach (var (index, bar) in imgProgress.Index())
        {
            lblCompare.ElementAtOrDefault(index)?.Text = "";
            float step = (1 - bar.Value) / BarSteps;
            if (step > 0 && index > 0)
                SoundManager.instance.PlaySound(SoundManager.StarExplore);
            while (step > 0 && bar.Value < 1)
            {
                bar.Value = Math.Min(1, bar.Value + step);
                yield return Wait.Seconds(BarStep);
            }
            if (step > 0 || index == 0)
                yield return Wait.Seconds(BarPause);
        }
        yield return Wait.For(FillMaxLevel(row.maxLevel));
        lblMaxLevel?.Text = ZTHelper.FormatGameMoney(row.maxLevel);
        yield return Wait.Seconds(2);
        ShowWayOut();
    }

    /// <summary>The rank's burst and the rank that the step gave.</summary>
    EvolutionLevel ShowNewRank(CharacterModel hero)
    {
        effectRank?.SetActive(true);
        var row = HeroPrices.Row(hero);
        lblRankUpgrade?.Text = Lang.Format("rank_grade", row.itemRank);
        return row;
    }

    IEnumerator<Wait> FillMaxLevel(int maxLevel)
    {
        if (imgMaxLevelProgress == null)
            yield break;

        lblMaxLevelCompare?.Text = "";
        float step = (1 - imgMaxLevelProgress.Value) / BarSteps;
        if (step > 0)
            SoundManager.instance.PlaySound(SoundManager.StarExplore);
        while (step > 0 && imgMaxLevelProgress.Value < 1)
        {
            imgMaxLevelProgress.Value = Math.Min(1, imgMaxLevelProgress.Value + step);
            lblMaxLevel?.Text = ZTHelper.FormatGameMoney((int)(imgMaxLevelProgress.Value * maxLevel));
            yield return Wait.Seconds(BarStep);
        }
    }
}
