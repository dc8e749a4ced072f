namespace Quintar.Game.Progression.Items;

/// <summary>The hero screen that the item panels work for: the heroes tab or an ally's detail, whichever is up.</summary>
public interface IHeroItemScreen
{
    CharacterModel? ShownHero { get; }

    void EquipItem(ItemModel item);

    void UnEquipItem(ItemModel item);

    void ReloadData();
}

public static class HeroItemScreens
{
    /// <summary>Set by the hero screen while it is shown.</summary>
    public static IHeroItemScreen? Current
    {
        get => Shared<Holder>.Value?.Screen;
        set => Shared<Holder>.Value = value == null ? null : new Holder(value);
    }

    sealed record Holder(IHeroItemScreen Screen);
}
