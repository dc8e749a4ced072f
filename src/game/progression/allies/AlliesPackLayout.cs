namespace Quintar.Game.Progression.Allies;

/// <summary>The ally pack popup: the shop's offer of allies in its middle, and the reward popup presents what it brought.</summary>
public static class AlliesPackLayout
{
    public static readonly Template Template = new("PopupAlliesPack", Build);

    public static Node Build()
    {
        var pack = new AlliesPackControl();
        var claim = PopupCraftRewardLayout.Build(out pack.popupAlliesClaim);
        var offers = Column(16, DimText(Key("allies_pack_note")).Width(760), PackAlliesLayout.Build(out _));
        var popup = Popup(out Label title, offers, onClose: pack.Close);
        pack.langTitle = title;
        return popup.Holding(claim).Named("PopupAlliesPack").With(new PopupController(), pack).Hidden();
    }
}
