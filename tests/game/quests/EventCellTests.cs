/*
 * Checks that a reached daily goal pays its prize once and in the right amount, and how the prize
 * is described. ReachedCell builds the event panel, takes a cell from it and hands it a goal whose
 * status is already 1, so no progress has to be played. ClaimEventAction then pays the prize and
 * moves the status to 2.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Quests;

public sealed class EventCellTests : SaveTest
{
    static EventCell ReachedCell(EventPrizeModel prize)
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        // Inactive nodes are searched too, as the panel need not be showing its cells yet.
        var cell = Stage.Persistent.Add(EventPanelLayout.Build()).GetBelow<EventCell>(includeInactive: true)!;
        var row = new EventDBModel
        {
            id = 1,
            eventType = (int)DailyEventType.KillEnemy,
            eventValue = 5,
            eventStatus = 1,
        };
        cell.SetEventData(
            new DailyEventModel
            {
                eventDBModel = row,
                eventPrizeModel = prize,
                eventTypeModel = new EventTypeModel { eventType = DailyEventType.KillEnemy },
            }
        );
        return cell;
    }

    [Fact]
    public void AnItemPrizeIsGrantedOnce()
    {
        var material = new TreasureItemModel { numb = 1, items = Reward(BonusItems.BonusItemType.Material, 625) };
        var cell = ReachedCell(
            new EventPrizeModel
            {
                id = 7,
                prizeType = EventPrizeType.material,
                fixValue = 2,
                listItemsNormal = [material],
            }
        );
        Wallet.vipLevel = 1;
        int owned = Owned(625);

        cell.ClaimEventAction();
        // Called in code, so the hidden button can't be what stops it; a second grant would add 4
        // materials instead of 2.
        cell.ClaimEventAction();

        Assert.Equal(owned + 2, Owned(625));
        Assert.Equal(2, cell.dailyEventModel.eventDBModel.eventStatus);
        Assert.False(cell.btnClaim.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(0, 100)]
    public void AGemPrizeIsDoubledForAVipPlayer(int vipLevel, int paid)
    {
        var cell = ReachedCell(
            new EventPrizeModel
            {
                id = 2,
                prizeType = EventPrizeType.gem,
                fixValue = 50,
            }
        );
        // Set after the cell got its data, so the amount has to be worked out at the claim: level
        // 0 pays 50 * 2 = 100, level 1 the plain 50.
        Wallet.vipLevel = vipLevel;
        int gems = Wallet.diamond;
        cell.ClaimEventAction();
        Assert.Equal(gems + paid, Wallet.diamond);
    }

    [Theory]
    // The description puts " Box " after the prize's word, even where the word is a box already.
    [InlineData(EventPrizeType.gem, 2, "Gem Box Box ")]
    [InlineData(EventPrizeType.material, 7, "Materials Box ")]
    public void AFixedPrizeIsItsWordAndABox(EventPrizeType kind, int id, string box)
    {
        var cell = ReachedCell(
            new EventPrizeModel
            {
                id = id,
                prizeType = kind,
                fixValue = 3,
            }
        );
        // The text says 1 although fixValue is 3, and the space before the closing tag is part of
        // it.
        Assert.Equal($"1 Random <color=\"yellow\">{box}</color>", cell.lblPrizeDes.Text);
    }
}
