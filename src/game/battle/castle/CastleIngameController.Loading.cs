namespace Quintar.Game.Battle.Castle;

// Placing the heroes on the castle, one after another, and summing their strength into the castle's.
public sealed partial class CastleIngameController
{
    const float FirstPause = 0.1f;
    const float CampaignPause = 1;
    const float HeroPause = 0.5f;
    const float AppearanceSeconds = 3;
    const float PassiveAfter = 2;
    const int ItemTutorialStep = 2;
    const int ItemTutorialStage = 3;
    const float HelpCoinGrowth = 1.07f;
    const int HelpCoinsFallback = 10000;

    /// <summary>The line-up: a hero's id for each of the four team slots, 0 for an empty one.</summary>
    int[] LineUp()
    {
        if (isTutorial)
            return [trialHero?.charID ?? 0, 0, 0, 0];

        var row = CastleManager.GetInstance().curCastleDBModel;
        return [row.mainHero1, row.mainHero2, row.mainHero3, row.mainHero4];
    }

    CharacterModel? HeroOf(int heroID) => isTutorial ? trialHero : PlayerState.Model.GetMainHeroWithId(heroID);

    IEnumerator<Wait> LoadHero()
    {
        int[] lineUp = LineUp();
        int count = lineUp.Count(id => id > 0);
        for (int i = 0; i < listHeroPos.Count; i++)
            listHeroPos[i].SetActive(i < count);
        // Copying a record is slow the first time in a run, so the borrowed hero's gun is copied beside the frames.
        var gun = isTutorial && trialHero != null ? LentWeapon(trialHero) : null;
        var lent = Background.Run(() => gun is null ? null : Copied(gun));
        yield return Wait.Seconds(FirstPause);
        if (!isTutorial)
            yield return Wait.Seconds(CampaignPause);

        if (StrikeBarrier is { isActive: true })
            castleSprite?.SetActive(false);
        mainHero?.Node.SetActive(false);
        heroDPS = 0;
        int marker = 0;
        for (int k = 0; k < lineUp.Length; k++)
        {
            var slot = TeamSlots[k];
            if (lineUp[k] <= 0 || HeroOf(lineUp[k]) is not { } hero || slot == null)
            {
                slot?.Node.SetActive(false);
                FillLevelUpCells(k, null, null);
                continue;
            }

            if (marker < listHeroPos.Count)
                slot.Node.Position = listHeroPos[marker++].Position;
            if (showHeroParticle != null)
                showHeroParticle.Create(slot.Node.Position, 0, Node).Destroy(AppearanceSeconds);
            yield return Wait.Seconds(HeroPause);
            yield return Wait.For(lent);
            Place(slot, hero, lent.Result);
            FillLevelUpCells(k, hero, slot);
            _skillGroupUI?.SetSkill(hero, slot, k);
        }

        blood = curBlood = maxCastleBlood = _totalBlood;
        castleArmor = _totalArmor;
        RefreshBlood();
        if (CastleLevel > LavaLevel - 1 && castleLarva != null)
        {
            castleLarva.SetActive(true);
            Run(LarvaTrap());
        }

        yield return Wait.Seconds(HeroPause);
        isFinishLoad = true;
        enemyWaveManager?.SetActive(true);
        isTutorialItem = IsItemTutorial();
    }

    void Place(IWallHero slot, CharacterModel hero, ItemModel? lent)
    {
        slot.Node.SetActive(true);
        slot.SetMainHero(hero);
        if (slot.Figures is not { } stats)
            return;

        if (isTutorial && stats.GetCurWeapon() == null && lent != null)
            stats.listItems.Add(lent);
        _totalBlood += (int)stats.GetHeroBlood();
        _totalArmor += (int)stats.GetHeroArmor();
        SoundManager.GetInstance().PlaySound(SoundManager.Equip_sfx);
        regainBuff += (int)stats.GetHeroRegain();
        heroDPS += stats.GetHeroDamage() * stats.GetHeroAtkRate();
        After(PassiveAfter, () => HeroSkillBuffCheck(hero));
    }

    /// <summary>A hero's passives that its evolution has opened help the whole team.</summary>
    void HeroSkillBuffCheck(CharacterModel hero)
    {
        foreach (var skill in hero.skillList)
            if (skill.Kind == SkillKind.Passive && skill.characterEvolution <= hero.evolutionLevel)
                BulfFromSkill(skill, hero);
    }

    /// <summary>The third stage, met at tutorial step 2 before it has a star, teaches the consumable items.</summary>
    static bool IsItemTutorial() =>
        PlayerState.Record.Tutorial == ItemTutorialStep
        && GameDataManager.GetInstance().curLevelSelect?.id == ItemTutorialStage
        && GameStageManager.GetInstance().GetGameStage(1, ItemTutorialStage).numbStar == 0;

    /// <summary>What the help offers pay: two levels' upgrade price of the dearest hero.</summary>
    public int GetHeroHelpCoinsUpgrade()
    {
        int best = 0;
        foreach (var slot in TeamSlots)
        {
            if (slot is not { Node.IsActive: true })
                continue;
            if (slot.Figures?.curHero is not { } hero)
                break;
            if (hero.evolutionList.ElementAtOrDefault(hero.evolutionLevel - 1) is not { } step)
                break;

            int g = step.goldLvUp;
            int value =
                (int)(g * MathF.Pow(HelpCoinGrowth, hero.level - 1)) + (int)(g * MathF.Pow(HelpCoinGrowth, hero.level));
            best = Math.Max(best, value);
        }

        return best == 0 ? HelpCoinsFallback : best;
    }
}
