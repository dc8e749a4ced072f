/*
 * Stores the ally given to SetAlliesData and shows it in the detail panel at evolution 1, then at
 * whichever star is picked. Both paths go through CopyAt, which needs curAllies to be set. Until
 * SetAlliesData has run, a star pick returns without touching the panel.
 */
namespace Quintar.Game.Progression.Allies;

/// <summary>Pages through the evolutions of one ally, on a copy: the ally itself never changes here.</summary>
public sealed class PopupAlliesDetailControl : Behaviour
{
    public HeroSupportDetailUI heroSupportDetailUI = null!;
    public TabsView? _twAlliesEvolution;
    public CharacterModel? curAllies;
    public int curEvolution = 1;

    public void SetAlliesData(CharacterModel allies)
    {
        curAllies = allies;
        curEvolution = 1;
        heroSupportDetailUI.SetHeroData(CopyAt(1), 0);
        if (_twAlliesEvolution != null)
        {
            // Toggle i stands for evolution i + 1, so an ally with 3 evolutions keeps toggles 0 to
            // 2 and the rest are hidden.
            for (int i = 0; i < _twAlliesEvolution.Toggles.Count; i++)
                _twAlliesEvolution.Toggles[i].Node.SetActive(i < allies.evolutionList.Count);
            _twAlliesEvolution.Selected = 0;
        }
    }

    public void OnSelectAlliesStar(int star)
    {
        if (curAllies == null)
            return;

        curEvolution = star;
        heroSupportDetailUI.SetHeroData(CopyAt(star), 0);
    }

    CharacterModel CopyAt(int evolution)
    {
        var copy = new CharacterModel();
        copy.CopyDataFromOtherChar(curAllies!);
        copy.evolutionLevel = evolution;
        return copy;
    }

    public void Close() => Node.Get<PopupController>()?.ClosePopup();
}
