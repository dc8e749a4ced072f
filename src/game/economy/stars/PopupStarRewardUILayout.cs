/*
 * Builds the popup for a single star step and connects it to a PopupStarRewardUI, which fills it
 * when shown. Three cells are tied to coins, gems and research, and the rest take other rewards in
 * order. The claim button calls ClaimAction, and the video button calls ClaimExtraAction.
 */
using Quintar.Game.Economy.Airdrops;

namespace Quintar.Game.Economy.Stars;

/// <summary>The single star step: its coins, gems, research and items, and the claim once the stars are there.</summary>
public static class PopupStarRewardUILayout
{
    /// <summary>
    /// With the three fixed cells this makes seven in a grid four wide; a step's fifth item of
    /// another kind would have no cell.
    /// </summary>
    const int ItemCells = 4;
    const float CellSize = 150;

    public static Node Build()
    {
        // The offer is attached to the node beside the popup below, and must be the same object
        // that ClaimExtraAction uses; without one, that action does nothing.
        var popup = new PopupStarRewardUI { video = new RewardedVideoOffer(whileEnabled: true) };
        popup.itemCoins = Prize("icons/coin");
        popup.itemGems = Prize("icons/gem");
        popup.itemResearchPoint = Prize("icons/research");
        popup.listItem = [.. Enumerable.Range(0, ItemCells).Select(_ => Prize(null))];
        var cells = new[] { popup.itemCoins, popup.itemGems, popup.itemResearchPoint }.Concat(popup.listItem);
        return Popup(
                Key("star_rewards"),
                Column(
                    24,
                    Row(12, Icon("icons/star", 64), Title("", 48).Verbatim().Ref<Label>(out popup.lblStars))
                        .Packed(Align.Center),
                    Grid(4, 14, cells.Select(cell => cell.Node)),
                    Row(
                        24,
                        Button(Key("claim"), Tone.Go, popup.ClaimAction)
                            .Named("Claim")
                            .Ref<Pressable>(out popup.btnClaim),
                        VideoButton(Key("claim"), popup.ClaimExtraAction).Named("ClaimExtra")
                    )
                ),
                popup.CloseAction,
                tone: Tone.Gold
            )
            .Named("PopupStarStep")
            .With(popup, popup.video)
            .Hidden();
    }

    static AirdopItemUI Prize(Sprite? icon) => AirdopItemUILayout.Build(CellSize, icon, 24);
}
