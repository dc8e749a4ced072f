namespace Quintar.Game.Progression.Castle;

/// <summary>A panel that shows one main hero, with an equip button that hands it to the castle's slots.</summary>
public interface IHeroPanel
{
    CharacterModel? curHero { get; }

    Node Node { get; }

    void SetHeroData(CharacterModel hero);
}
