namespace Quintar.Game.Progression.Fusion;

/// <summary>The marks of one fusion cell or slot: chosen, or locked because it does not go with what is chosen.</summary>
public sealed class ItemFusionUI : Behaviour
{
    public Node? selectObj;
    public Node? waringObj;
    public Node? lockObj;
    public bool isSelect;
    public bool canSelect = true;

    /// <param name="mainSlotFilled">Whether a worn copy is kept out, as it may only be the main item.</param>
    public void CheckItemFusion(List<ItemModel> listItem, ItemModel itemModel, bool mainSlotFilled)
    {
        selectObj?.SetActive(false);
        waringObj?.SetActive(false);
        lockObj?.SetActive(false);
        (isSelect, canSelect) = (false, true);
        foreach (var selected in listItem)
        {
            if (selected == itemModel)
            {
                selectObj?.SetActive(true);
                lockObj?.SetActive(false);
                (isSelect, canSelect) = (true, false);
                return;
            }

            bool matches = selected.itemID == itemModel.itemID && selected.evolutionLevel == itemModel.evolutionLevel;
            canSelect = matches && !(itemModel.equip == 1 && mainSlotFilled);
            lockObj?.SetActive(!canSelect);
        }
    }

    public void Reset()
    {
        (isSelect, canSelect) = (false, true);
        selectObj?.SetActive(false);
        lockObj?.SetActive(false);
    }
}
