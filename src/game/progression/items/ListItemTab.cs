namespace Quintar.Game.Progression.Items;

/// <summary>Pages under tabs: one page and its tab's highlight show at a time, the first from the start.</summary>
public sealed class ListItemTab : Behaviour
{
    public Node[] listITemTabSelect = [];
    public Node[] listITemTabContent = [];
    public int curTabSelect;

    public void OnSelectTab(int tab)
    {
        if (tab == curTabSelect)
            return;

        curTabSelect = tab;
        for (int i = 0; i < listITemTabContent.Length; i++)
            listITemTabContent[i].SetActive(i == tab);
        for (int i = 0; i < listITemTabSelect.Length; i++)
            listITemTabSelect[i].SetActive(i == tab);
    }
}
