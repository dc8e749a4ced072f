using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.Rewards;

/// <summary>
/// The app-wide popup that reveals rewards one by one: each is shown in a cell, and a second later flies to its slot
/// while the next is shown. The way back appears when all are placed. Every reward is granted as the claim comes in, in
/// the same change as its caller's mark, so leaving early, by the back key, a scene change, the window closing or a new
/// claim, only cuts the show short.
/// </summary>
public sealed partial class ClaimBonusItemUI : Behaviour
{
    const float FirstWait = 0.5f;
    const float Beat = 1;
    const float FlightSeconds = 0.5f;
    const float HurriedFlight = 0.15f;
    const float RevealScale = 1.5f;

    // The slots that a pack's currencies take, and where the rest begin.
    const int CoinsSlot = 0;
    const int GemSlot = 1;
    const int ResearchPointSlot = 2;
    const int FirstPackSlot = 3;
    const int FirstListSlot = 2;

    public List<BonusItemUI> listItemBonus = [];
    public List<Node> itemPos = [];
    public BonusItemUI itemBonusCoins = null!;
    public BonusItemUI itemBonusGem = null!;
    public BonusItemUI? itemBonusReSearchPoint;
    public BonusItemUI itemBonusReSearchSkill = null!;
    public Node btnBack = null!;

    /// <summary>Over the popup while the rewards come in, so that a tap anywhere on it hurries them.</summary>
    public Node? hurryArea;
    public Label lblMore = null!;
    public PopupController popup = null!;

    public List<BonusItems> _listBonusItem = [];
    public InAppModel? _inAppModel;

    readonly Queue<Step> pending = new();
    Step? flying;

    public static ClaimBonusItemUI? instance => Shared<ClaimBonusItemUI>.Value;

    public static ClaimBonusItemUI? GetInstance() => instance;

    protected override void OnCreated() => Shared<ClaimBonusItemUI>.Value = this;

    protected override void OnDisabled()
    {
        pending.Clear();
        flying = null;
    }

    /// <summary>The contents of a bought pack; its coins, gems and research points were paid by the purchase.</summary>
    public void SetListBonusItem(InAppModel pack)
    {
        _inAppModel = pack;
        _listBonusItem = pack.listBonusItems;
        Begin();
        if (pack.coins > 0)
            Add(itemBonusCoins, CoinsSlot, () => itemBonusCoins.SetBonusCoins(pack.coins));
        if (pack.gem > 0)
            Add(itemBonusGem, GemSlot, () => itemBonusGem.SetBonusGem(pack.gem));
        if (pack.reSearchPoint > 0 && itemBonusReSearchPoint is { } research)
            Add(research, ResearchPointSlot, () => research.SetBonusResearchPoint(pack.reSearchPoint));

        int unit = 0;
        foreach (var reward in pack.listBonusItems)
            for (int i = 0; i < reward.numbItems; i++)
                AddReward(OneUnitOf(reward), unit, FirstPackSlot + unit++);
        Run(Reveal());
    }

    /// <summary>A list of rewards, each granted whole at once, unless its caller has granted them, and shown in turn.</summary>
    public void SetListBonusItem(List<BonusItems> rewards, bool granted = false)
    {
        _listBonusItem = rewards;
        Begin();
        foreach (var (index, reward) in rewards.Index())
            AddReward(reward, index, FirstListSlot + index, grant: !granted);
        Run(Reveal());
    }

    /// <summary>A perk that the player has researched; its caller has granted it.</summary>
    public void ShowClaimReSearchSkill(ReSearchSkillModel skill)
    {
        Begin();
        Add(itemBonusReSearchSkill, 0, () =>
            itemBonusReSearchSkill.Show(
                new(
                    Grade.Epic,
                    skill.sprItem,
                    Phrases.Level(Math.Max(skill.curLevel, 1)),
                    DataTexts.Name(DataTexts.Research, skill.skillID)
                )
            )
        );
        Run(Reveal());
    }

    /// <summary>A step of star rewards or a city's gift, granted at once and shown in turn.</summary>
    public void ShowClaimStarRewardLevel(StarRewardModel step)
    {
        Begin();
        int general = 0;
        foreach (var (slot, line) in step.listbonusItem.Index())
        {
            line.numbBonus = Math.Max(line.numbBonus, 1);
            int amount = line.bonusValue * line.numbBonus;
            switch (line.bonusItemTypes)
            {
                case BonusItemType.ResearchPoint when itemBonusReSearchPoint is { } research:
                    AddCurrency(research, slot, line.bonusItemTypes, amount, research.SetBonusResearchPoint);
                    break;
                case BonusItemType.Gem:
                    AddCurrency(itemBonusGem, slot, line.bonusItemTypes, amount, itemBonusGem.SetBonusGem);
                    break;
                case BonusItemType.Coins:
                    AddCurrency(itemBonusCoins, slot, line.bonusItemTypes, amount, itemBonusCoins.SetBonusCoins);
                    break;
                default:
                    AddLine(line, general++, slot);
                    break;
            }
        }
        Run(Reveal());
    }

    /// <summary>The way back, once everything is placed.</summary>
    public void BackAction() => popup.ClosePopup();

    /// <summary>A unit of a pack's reward, which keeps the level and rank that the pack names.</summary>
    static BonusItems OneUnitOf(BonusItems reward)
    {
        var unit = new BonusItems();
        unit.CopyDataFromOther(reward);
        unit.levelBonus = reward.levelBonus;
        unit.numbItems = 1;
        return unit;
    }
}
