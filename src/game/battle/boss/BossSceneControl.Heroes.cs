/*
 * Draws the squad into heroStand: ShowHeroes, run at the end of Loading, clears the stand and
 * refills it, calling StandAlly for each castle slot around the main hero.
 */
namespace Quintar.Game.Battle.Boss;

// The squad standing by beside the boss: the main hero between the castle's allies. Nothing fights here.
public sealed partial class BossSceneControl
{
    const float HeroHeight = 200;

    void ShowHeroes()
    {
        if (heroStand == null)
            return;

        heroStand.DestroyChildren();
        listSupportHero = CastleManager.GetInstance().GetListSupportHero();
        // Children are added from one end of the row to the other, which gives slots 1, 3, main
        // hero, 2, 4. An empty slot adds nothing, so the others close up.
        foreach (int slot in (int[])[1, 3])
            StandAlly(slot);
        if (GameDataManager.GetInstance().GetMainHero() is { } main)
            heroStand.Add(
                Figure(Progression.Heroes.HeroLooks.FigureOf(main.charID), HeroHeight * 1.3f).Named("MainHero")
            );
        foreach (int slot in (int[])[2, 4])
            StandAlly(slot);
    }

    void StandAlly(int slot)
    {
        // Character IDs count from 1 and the asset list from 0, so charID 3 takes index 2; an ID
        // outside the list yields the default instead of throwing.
        if (listSupportHero.TryGetValue(slot, out var ally))
            heroStand!.Add(
                Figure(
                        GamePrefabsManager
                            .GetInstance()
                            .GetListHeroSupportDataAssets()
                            .ElementAtOrDefault(ally.charID - 1),
                        HeroHeight
                    )
                    .Named("Ally" + slot)
            );
    }
}
