/*
 * Stages the castle's defences and helpers for the showcase, mostly inside a running battle. Most
 * entries call the shared battle opener with a save, a stage and a number of seconds, then press,
 * spawn or show one thing and wait until it is worth looking at. Two entries build their own save
 * and load the battle scene themselves, and the reward cells need no battle. The waits are part of
 * each scene: they decide which moment is left on screen.
 */
using Quintar.Game.Economy.Airdrops;
using Quintar.Game.Heroes.Cannons;
using Quintar.Game.Heroes.Support.Airdrops;
using Quintar.Game.Heroes.Support.Barrier;
using Quintar.Game.Heroes.Support.Help;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Battle;

namespace Quintar.Workbench.Showcase.Support;

/// <summary>The castle's cannons, barriers and help at work in real battles, and the pieces that no battle shows by itself.</summary>
sealed class SupportShowcase : IShowcase
{
    public IEnumerable<Entry> Entries =>
        [
            new("support/start", game => Fight(game, "middle", seconds: 6, zone: 3, stage: 5)),
            new("support/cannons", game => Fight(game, "late", seconds: 24)),
            new("support/cannons-alone", CannonsAlone),
            new("support/cannon-tray", CannonTray),
            new("support/barrier-placing", BarrierPlacing),
            new("support/barriers", Barriers),
            new("support/locks-on-level-6", LocksOnLevelSix),
            new("support/launcher", Launcher),
            new("support/plain-cannon", PlainCannon),
            new("support/bird", Bird),
            new("support/help-cards", HelpCards),
            new("support/airdrop-claim", game => Claim(game, popups => popups.ShowPopupAirdropClaim())),
            new("support/drone-claim", game => Claim(game, popups => popups.ShowPopupDroneClaim())),
            new("support/bonus-cells", BonusCells),
        ];

    /// <summary>A campaign battle; the late save owns all seven cannons.</summary>
    public static void Fight(Driver game, string save, float seconds, int zone = 10, int stage = 5)
    {
        // The wait comes after the battle is open, so the seconds a caller gives are counted from
        // there. Callers that add something of their own rely on the battle already running when
        // this returns.
        BattleOpening.Open(game, save, zone, stage);
        game.Wait(seconds);
    }

    /// <summary>The first hero alone and every cannon at level 1, so that the zombies reach the trap and the wall.</summary>
    static void CannonsAlone(Driver game)
    {
        game.Prepare();
        // The save is written before the level list is read below, so the level comes from the
        // data this builder leaves behind.
        new SaveBuilder()
            .PastTheTutorial()
            .Cannons(CannonManager.GetInstance().listCannonModel.Select(cannon => cannon.id))
            .Save();
        var data = GameDataManager.GetInstance();
        data.curLevelSelect = data._listLevelSave.listLevelSaveModel.Find(entry => entry.zoneID == 3 && entry.id == 5);
        // The map level is looked up from the entry chosen just above, and both must be set before
        // the scene loads, because the battle is opened here directly and not through the shared
        // opener.
        data.levelSelect = MapManager.GetInstance().GetLevel(data.curLevelSelect);
        Stage.Load(BattleScenes.GamePlay);
        game.Wait(20);
    }

    /// <summary>
    /// Level 6, played for the first time: the battle item that says "Lv 6" works on it, and so does every barrier and
    /// item of an earlier level, while steel and the items of later levels stand padlocked under the level that opens each.
    /// </summary>
    static void LocksOnLevelSix(Driver game)
    {
        game.Prepare();
        new SaveBuilder().PastTheTutorial().Cleared(5, _ => 3).Save();
        var data = GameDataManager.GetInstance();
        // The entry is found by zone and id together, since an id alone need not be unique across
        // zones; here it is stage 6 of zone 1.
        data.curLevelSelect = data._listLevelSave.listLevelSaveModel.Find(entry => entry.zoneID == 1 && entry.id == 6);
        data.levelSelect = MapManager.GetInstance().GetLevel(data.curLevelSelect);
        Stage.Load(BattleScenes.GamePlay);
        game.Wait(4);
    }

    /// <summary>
    /// Waits for the tray to appear after the tap instead of counting seconds, then gives it half a
    /// second more to settle.
    /// </summary>
    static void CannonTray(Driver game)
    {
        Fight(game, "middle", seconds: 6, zone: 3, stage: 5);
        Script.Play(game, "tap CannonsButton\nuntil CannonTray\nwait 0.5");
    }

    /// <summary>
    /// The script presses and moves but never releases, so the scene ends with the barrier still
    /// held under the finger at 700, 900.
    /// </summary>
    static void BarrierPlacing(Driver game)
    {
        Fight(game, "late", seconds: 8);
        Script.Play(game, "press 86 857\nmove 700 900\nwait 0.3");
    }

    /// <summary>
    /// Two full drags, each ended by its own release, from two different buttons: the first drops
    /// at 300, 700 and the second at 760, 640. The short wait keeps the second press apart from the
    /// first release. The battle then runs 14 seconds more with both drops made.
    /// </summary>
    static void Barriers(Driver game)
    {
        Fight(game, "late", seconds: 4);
        Script.Play(game, "press 86 622\nmove 300 700\nrelease\nwait 0.2\npress 86 857\nmove 760 640\nrelease");
        game.Wait(14);
    }

    /// <summary>
    /// The launcher is created straight from its template and told to spawn a rocket, so the scene
    /// does not depend on a player's item press. The 1.1 seconds that follow choose the moment
    /// shown.
    /// </summary>
    static void Launcher(Driver game)
    {
        Fight(game, "middle", seconds: 12, zone: 3, stage: 5);
        var launcher = RocketLauncherLayout.Template.Create(new Vector3(0, -14, 0));
        launcher.SpawnRocket();
        game.Wait(1.1f);
    }

    /// <summary>A cannon of its own firing sequence, which no battle calls: it dips, fires and rises again.</summary>
    static void PlainCannon(Driver game)
    {
        Fight(game, "late", seconds: 10);
        var cannon = new CannonControl { cannonID = CannonsLayout.Gatling, bulletPrefabs = PlayerBullets.Bullet };
        // The muzzle node is handed to the cannon through the out reference while the tree is
        // built, so the starting point of its bullets is set before the first shot.
        var node = Stage.Add(
            new Node("PlainCannon")
                .With(cannon, new SpriteView("cannons/gatling") { Size = 0.9f, Layer = DrawLayers.Defenders })
                .Placed(0, -2.6f)
                .Holding(new Node("Muzzle").Placed(0, 0.8f).Ref(out cannon.startBullet))
        );
        game.Step();
        // Six shots a quarter of a second apart, so the firing lasts 1.5 seconds in all.
        for (int shot = 0; shot < 6; shot++)
        {
            // The target is looked up anew for each shot, since an enemy may fall between two of
            // them. No wave manager and no targetable enemy both give null.
            var target = EnemyWaveManager.Instance?.GetListEnemy().FirstOrDefault(enemy => Targets.IsTargetable(enemy));
            // Without an enemy the cannon still fires, towards the point 2, 8 and with its own
            // node as the target. From 0, -2.6 that direction is 2, 10.6.
            cannon.GunShoot(
                ((target?.Node.Position ?? new Vector3(2, 8, 0)) - node.Position),
                target?.Node ?? node,
                0.2f
            );
            game.Wait(0.25f);
        }
    }

    static void Bird(Driver game)
    {
        Fight(game, "middle", seconds: 5, zone: 3, stage: 5);
        HelpLayout.Bird.Create(new Vector3(-8, 5, 0));
        game.Wait(4);
    }

    static void HelpCards(Driver game)
    {
        Fight(game, "middle", seconds: 5, zone: 3, stage: 5);
        // Inactive cards are searched too, because a card that is hidden at this moment must still
        // be found. Each gets its amount first, 30 for health and 2500 for the others, and is then
        // switched on.
        foreach (var card in Stage.FindAll<HelpInGameItemControl>(includeInactive: true))
        {
            card.SetData(card.itemID == HelpInGameItemControl.HP ? 30 : 2500);
            card.Node.SetActive(true);
        }

        game.Wait(0.5f);
    }

    /// <summary>The prize cell showing reward lines, as the city tax and the star rewards use it.</summary>
    static void BonusCells(Driver game)
    {
        game.Prepare("middle");
        (BonusItems.BonusItemType kind, int value)[] lines =
        [
            (BonusItems.BonusItemType.Coins, 2500),
            (BonusItems.BonusItemType.Gem, 50),
            (BonusItems.BonusItemType.ResearchPoint, 120),
            (BonusItems.BonusItemType.Scrap, 300),
            (BonusItems.BonusItemType.ItemWeapon, 5),
            (BonusItems.BonusItemType.MainHero, 2),
            (BonusItems.BonusItemType.Treasure, 1),
            (BonusItems.BonusItemType.InGameSkill, 2),
            (BonusItems.BonusItemType.InGameItem, 9),
        ];
        // Three columns for the nine reward kinds above, which fill three full rows.
        var grid = Grid(3, 24);
        foreach (var (kind, value) in lines)
        {
            // The template returns the cell's node and, through the out parameter, the component
            // that fills it. The cell joins the grid and is switched on before its reward is set.
            var cell = AirdropClaimLayout.Prize(out var prize, null, "");
            grid.Add(cell);
            cell.SetActive(true);
            prize.SetBonusLevelData(
                new LevelBonusItemModel
                {
                    bonusItemTypes = kind,
                    bonusValue = value,
                    numbBonus = 1,
                }
            );
        }

        Stage.Add(Screen(10, Backdrop(), Panel(grid).At(Anchor.Center)));
        game.Wait(0.5f);
    }

    /// <summary>
    /// The popup controller is fetched only after the battle has been opened, and is then passed to
    /// the caller's action. The null-forgiving mark is no check at run time, so the order matters.
    /// </summary>
    static void Claim(Driver game, Action<GamePopupInGameController> show)
    {
        Fight(game, "middle", seconds: 5, zone: 3, stage: 5);
        show(GamePopupInGameController.GetInstance()!);
        game.Wait(1);
    }
}
