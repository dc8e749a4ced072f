namespace Quintar.Game.Battle.Castle;

// The level-up cells beside the battle: cell i follows the hero of team slot i.
public sealed partial class CastleIngameController
{
    public HeroIngameCellUI?[] listHeroInGame = [];
    public WeaponInGameUI?[] listWeaponInGame = [];

    void FillLevelUpCells(int slot, CharacterModel? hero, IWallHero? shooter)
    {
        var heroCell = listHeroInGame.ElementAtOrDefault(slot);
        var weaponCell = listWeaponInGame.ElementAtOrDefault(slot);
        heroCell?.Node.Parent?.SetActive(hero != null);
        if (hero == null)
            return;

        heroCell?.mainHeroIngame = shooter;
        weaponCell?.mainHeroIngame = shooter;
        heroCell?.SetHero(hero);
        weaponCell?.SetHero(hero);
    }
}
