namespace Quintar.Game.Shell.Maps.Squad;

/// <summary>One owned hero in the squad's list: face, level and a mark when the hero is in the squad.</summary>
public sealed class HeroUICell : Behaviour
{
    public CellView cell = null!;
    public Node selectObj = null!;
    public CharacterModel? curHero;
    public SquadUI? squadUI;

    public void SetHeroData(CharacterModel hero)
    {
        curHero = hero;
        var face = Slugs.Heroes.ElementAtOrDefault(hero.charID - 1) is { } slug ? (Sprite)$"portraits/{slug}" : null;
        cell.Show(Grade.Rare, face, $"Lv {hero.level}");
    }

    public void Select() => squadUI?.SelectHero(this);
}
