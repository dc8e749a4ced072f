/*
 * Loses a real campaign battle and checks that its coins are paid at once and doubled a single
 * time, however often the button is pressed.
 */
using Quintar.Game.Battle.Results;
using Quintar.Tests.Support;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Battle.Results;

/// <summary>A campaign battle lost on the real scene.</summary>
public sealed class LosePopupTests : GameTest
{
    [Fact]
    public void ADefeatPaysItsCoinsAndDoublesThemOnceForItsOwnVideo()
    {
        Open(Game, save: "start", zone: 1, stage: 10);
        int before = PlayerState.Record.money;
        PlayTo(Game, GameStatus.GameOver);
        Game.Until(() => Stage.Scene.GetBelow<PopupLoseController>() != null, "the defeat");
        var lose = Stage.Scene.GetBelow<PopupLoseController>()!;
        Assert.Equal(before + lose.coinBonus, PlayerState.Record.money);
        Assert.True(lose.coinBonus > 0);

        lose.X2GoldAction();
        // A second press while the first video is pending must not earn another doubling.
        lose.X2GoldAction();
        Game.Until(() => !lose.videoOffer.usedADS, "the doubling's video", patience: 10);
        Game.Wait(1);
        // The claim and the press after it come once the doubling is paid, so the total stays at
        // twice the bonus.
        lose.ClaimX2Coins();
        lose.X2GoldAction();
        Game.Wait(6);

        Assert.Equal(before + 2 * lose.coinBonus, PlayerState.Record.money);
        Assert.Equal(1, Prefs.GetInt(PopupLoseController.X2CoinsOnLoseKey));
        Assert.False(lose.btnX2Coins!.GetBelow<ButtonView>(includeInactive: true)!.Interactable);
    }
}
