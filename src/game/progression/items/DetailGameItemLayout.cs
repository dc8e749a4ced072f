namespace Quintar.Game.Progression.Items;

public static class DetailGameItemLayout
{
    public static readonly Template<DetailGameItemController> Template = new("ItemDetailPopup", Build);

    static Node Build()
    {
        var detail = new DetailGameItemController();
        var popup = new PopupController();
        detail.itemDetailObj = ItemDetailLayout.Build(out detail.itemDetail);
        return Popup(Key("item_detail"), Stack(detail.itemDetailObj), onClose: popup.ClosePopup, tone: Tone.Info)
            .Named("ItemDetailPopup")
            .With(detail, popup)
            .Hidden();
    }
}
