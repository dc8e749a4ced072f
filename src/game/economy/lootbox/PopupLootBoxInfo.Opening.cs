/*
 * Carries out a box opening in two steps: the prizes are drawn and granted at once, then a routine
 * shows them over time. StartOpening does both for the pane's current box, while Granted does only
 * the first, for prizes that ShowOpened hands to Reveal. The drawn list links the steps, and the
 * opening field holds the running routine, by which the pane tells that it is busy.
 */
namespace Quintar.Game.Economy.Lootbox;

public sealed partial class PopupLootBoxInfo
{
    const float BeforeLid = 0.7f;
    const float LidSeconds = 1.6f;
    const float PrizeBeat = 0.3f;
    const float AfterPrizes = 1f;
    const string OpenSound = "Open box";

    /// <summary>Draws and grants every prize at once, then reveals them one by one.</summary>
    void StartOpening()
    {
        if (curLootBox is not { } box)
            return;

        // The list is filled here, so the prizes granted are the very ones revealed. Max turns a
        // negative count into 0, since Range throws on one.
        drawn = [.. Enumerable.Range(0, Math.Max(numbLootBoxOpen, 0)).Select(_ => Draw(box))];
        foreach (var prize in drawn)
            GameItemManager.GetInstance().ClaimTreasureItem(prize);
        opening = Run(Reveal(box));
    }

    /// <summary>A given box's prizes, drawn and granted now; the pane only shows them.</summary>
    public static List<TreasureItemModel> Granted(TreaSureModel box, int count)
    {
        var prizes = new List<TreasureItemModel>();
        for (int i = 0; i < count; i++)
        {
            var prize = box.GetItemLootBox();
            GameItemManager.GetInstance().ClaimTreasureItem(prize);
            prizes.Add(prize);
        }
        return prizes;
    }

    TreasureItemModel Draw(TreaSureModel box) => lootBoxTutorial ? box.GetItemLootBoxTutorial() : box.GetItemLootBox();

    IEnumerator<Wait> Reveal(TreaSureModel box)
    {
        btnClose?.SetActive(false);
        foreach (var cell in listItemRevice)
            cell.Node.SetActive(false);
        yield return Wait.Seconds(BeforeLid);

        openLootBoxObj?.SetActive(true);
        if (imgLootBoxOpen is { } lid)
        {
            // An earlier reveal may have been stopped in mid-tween, so the scale starts from one
            // again.
            lid.Node.LocalScale = Vector2.One;
            lid.Node.TweenScale(1.25f, LidSeconds / 4).Looped(4, backAndForth: true);
        }
        yield return Wait.Seconds(LidSeconds);

        imgLootBoxOpen?.Sprite = Pictures.listImgLootBoxOpen[(int)box.treasureType];
        // Count is read on each pass because ShowOpened may add prizes meanwhile. A prize beyond
        // the last cell, such as an eleventh with ten cells, still gets its sound and pause.
        for (int i = 0; i < drawn.Count; i++)
        {
            if (i < listItemRevice.Count)
            {
                listItemRevice[i].SetLootBoxData(drawn[i], 0);
                listItemRevice[i].Node.SetActive(true);
            }
            SoundManager.instance.PlaySound(OpenSound);
            yield return Wait.Seconds(PrizeBeat);
        }

        yield return Wait.Seconds(AfterPrizes);
        btnClose?.SetActive(true);
        opening = null;
    }
}
