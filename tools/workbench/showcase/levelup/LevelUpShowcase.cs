using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase.Battle;

namespace Quintar.Workbench.Showcase.Levelup;

/// <summary>The training tray of a campaign battle: each hero's and gun's level-up, before and after a level is bought.</summary>
sealed class LevelUpShowcase : IShowcase
{
    public IEnumerable<Entry> Entries => [new("levelup/tray", game => Tray(game)), new("levelup/raised", game =>
            {
                Tray(game);
                game.Tap("LevelUpRow1/UpgradeHero");
                game.Tap("LevelUpRow1/UpgradeWeapon");
                game.Wait(0.3f);
            }), new("levelup/gunless", game =>
            {
                BattleOpening.Open(game, "middle", zone: 3, stage: 5);
                var row = PlayerManager.GetInstance().GetMainHeroWithID(2)!;
                if (Wardrobe.WornBy(row, ItemType.Weapon) is { } gun)
                    Wardrobe.TakeOff(gun);
                Open(game);
            }), new("levelup/short", game =>
            {
                Tray(game);
                // The alerts live in the app-wide controller, which a game started from its title screen has.
                MainControllerLayout.Template.Create(Stage.Persistent);
                PlayerState.Record.money = 0;
                game.Tap("LevelUpRow1/UpgradeWeapon");
                game.Wait(0.5f);
            }), new("levelup/kept", Kept)];

    /// <summary>The tray of whatever the save holds: a drive script comes back here after a restart.</summary>
    static void Kept(Driver game)
    {
        game.Prepare();
        PlayerState.Load();
        var data = GameDataManager.GetInstance();
        data.curLevelSelect = data._listLevelSave.listLevelSaveModel.Find(entry => entry is { zoneID: 3, id: 5 });
        data.levelSelect = MapManager.GetInstance().GetLevel(data.curLevelSelect!);
        Stage.Load(BattleScenes.GamePlay);
        game.Step();
        Open(game);
    }

    static void Tray(Driver game)
    {
        BattleOpening.Open(game, "middle", zone: 3, stage: 5);
        Open(game);
    }

    static void Open(Driver game)
    {
        game.Wait(4.5f);
        game.Tap("LevelUp");
        game.Wait(0.3f);
    }
}
