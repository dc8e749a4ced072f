/*
 * Pays out one help card after its rewarded video: UsedSkill starts the video and hands it
 * CollectHelp, which heals the wall or grants coins according to itemID. SetData has to come
 * first, because CollectHelp pays whatever _itemValue holds. Either way the control is told the
 * help is used and the time is stored under the key that also rations the drones.
 */
namespace Quintar.Game.Heroes.Support.Help;

/// <summary>A help card that pays coins, or heals the wall by a share of its HP, for a rewarded video.</summary>
public sealed class HelpInGameItemControl : Behaviour
{
    public const int Coins = 1;
    public const int HP = 2;

    public HelpInGameControl? helpInGameControl;
    public CastleIngameController? _castleIngameController;
    public Template? healEffect;
    public int itemID;
    public Label? lblValue;
    public int _itemValue;
    public RewardedVideoOffer? video;

    public bool usedADS => video is { usedADS: true };

    public void SetData(int itemValue)
    {
        _itemValue = itemValue;
        lblValue?.Text =
            itemID == HP ? Lang.Format("help_hp_value", ZTHelper.FormatGameMoney(itemValue)) : ZTHelper.Gain(itemValue);
    }

    public void UsedSkill() => video?.ShowVideo(CollectHelp);

    public void CollectHelp()
    {
        if (itemID == HP)
        {
            var castle = _castleIngameController ?? CastleIngameController.GetInstance();
            castle?.HealFromHero(_itemValue);
            if (castle != null)
                healEffect?.Play(castle.Node.Point);
            helpInGameControl?.UsedHelpHP();
            TimeOfDayMarks.Store(HelpInGameControl.HPKey);
        }
        else
        {
            // The time mark is stored inside the grant's callback, so it is written as part of the
            // payment and not as a separate step.
            Ledger.Grant(new Purse(Coins: _itemValue), CurrencyDestination.Ingame, () =>
                TimeOfDayMarks.Store(HelpInGameControl.CoinsKey)
            );
            helpInGameControl?.UsedHelpCoins();
        }

        Node.SetActive(false);
    }
}
