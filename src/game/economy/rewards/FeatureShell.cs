namespace Quintar.Game.Economy.Rewards;

/// <summary>
/// The app-wide shell's popups that show one of the game's things: a claim, an item, a recipe, an ally, a box, a pack.
/// The features reach them here, as the layers below reach the rest through <see cref="AppShell"/>.
/// </summary>
public interface IFeatureShell : IAppShell
{
    void ShowPopupClaimItem(InAppModel pack);

    void ShowPopupClaimItem(List<BonusItems> rewards);

    void ShowPopupClaimGranted(List<BonusItems> rewards);

    void ShowPopupClaimStarReward(StarRewardModel step);

    void ShowPopupClaimResearchSkill(ReSearchSkillModel skill);

    void ShowPopupStarReward(StarRewardUI? widget);

    void ShowItemDetail(ItemModel item);

    void ShowPopupItemDetail(BonusItems reward);

    void ShowPopupRecipe(CraftModel recipe);

    /// <summary>The weapon swap of a hero, from the hero screens.</summary>
    void ShowPopupChangeItem(CharacterModel hero, IHeroDetailPanel? heroPanel = null);

    void ShowPopupAlliesDetail(CharacterModel allies);

    void ShowPopupSellItems(ItemModel item, int sellGems, int sellCoins);

    void ShowPopupBonusPack(InAppModel model);

    void ShowPopupBonusIAPPack(int pack);

    Node? ShowPopupBlackMarketDetail();

    PopupLootBoxInfo? ShowPopupLootBoxInfo();

    void OpenLootBox(TreaSureModel box, int count);

    void ShowOpenedLootBox(TreaSureModel box, List<TreasureItemModel> granted);
}

/// <summary>The way to the shell's feature popups; the shell puts itself here when the game is prepared.</summary>
public static class FeatureShell
{
    /// <summary>The shell, made on first use if it is not there yet.</summary>
    public static IFeatureShell Current =>
        (Shared<Func<IFeatureShell>>.Value ?? throw new InvalidOperationException("The game has no shell yet."))();

    public static void Use(Func<IFeatureShell> shell) => Shared<Func<IFeatureShell>>.Value = shell;
}
