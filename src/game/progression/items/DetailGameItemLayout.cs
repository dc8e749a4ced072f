/*
 * Builds the item detail popup with its item, recipe, hero and ally panes stacked on one spot.
 * Only the item pane starts visible within the hidden popup; DetailGameItemController switches
 * between them later.
 */
namespace Quintar.Game.Progression.Items;

public static class DetailGameItemLayout
{
    public static readonly Template<DetailGameItemController> Template = new("ItemDetailPopup", Build);

    static Node Build()
    {
        var detail = new DetailGameItemController();
        var popup = new PopupController();
        detail.itemDetailObj = ItemDetailLayout.Build(out detail.itemDetail);
        // The recipe panel's out value is dropped because the controller finds RecipeDetailUI
        // through the node when it shows a recipe.
        detail.recipeDetail = RecipeDetailLayout.Build(out _).Hidden();
        detail.heroDetailObj = HeroScreenLayout.BuildPreview(out var hero).Hidden();
        // Its own ribbon hangs below the popup's.
        detail.alliesDetailObj = HeroSupportDetailLayout.Build(out var ally, preview: true).Margin(top: 40).Hidden();
        (detail.heroDetail, detail.alliesDetail) = (hero, ally);
        var panes = Stack(detail.itemDetailObj, detail.recipeDetail, detail.heroDetailObj, detail.alliesDetailObj);
        return Popup(Key("item_detail"), panes, onClose: popup.ClosePopup, tone: Tone.Info)
            .Named("ItemDetailPopup")
            .With(detail, popup)
            .Hidden();
    }
}
