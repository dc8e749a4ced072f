using Quintar.Game.Battle.Boss;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Boss;

/// <summary>
/// The boss hunt: each boss in the selection scene and in battle, the boss named as the hunt begins, a feeble boss to beat, a wall about to fall, the day's
/// fights used up, the channelling glow, and what the save holds of the hunt after a restart.
/// </summary>
sealed class BossShowcase : IShowcase
{
    const int Bosses = 4;

    public IEnumerable<Entry> Entries =>
        [
            .. Enumerable.Range(0, Bosses).Select(i => new Entry($"boss/scene-{i + 1}", game => Scene(game, i))),
            .. Enumerable.Range(0, Bosses).Select(i => new Entry($"boss/hunt-{i + 1}", game => Hunt(game, i))),
            new("boss/hunt-info", HuntInfo),
            new("boss/feeble", Feeble),
            new("boss/falling", Falling),
            new("boss/daily-used", DailyUsed),
            new("boss/channels", Channels),
            new("boss/progress", Progress),
        ];

    static BossHunterManager Manager => BossHunterManager.GetInstance();

    static void Scene(Driver game, int index, int playedToday = 0)
    {
        game.Prepare("late");
        Prefs.SetInt(BossSceneControl.LastBossPlayKey, index);
        PlayerState.Record.bossHunterDaily = playedToday;
        PlayerState.Record.vipLevel = 0;
        Stage.Load(BattleScenes.Boss);
        game.Wait(2);
    }

    static void Hunt(Driver game, int index, Action<BossHunterModel>? shape = null)
    {
        game.Prepare("late");
        var boss = Manager._listBossModel.listBossModel[index];
        boss.curLevel = 1;
        shape?.Invoke(boss);
        Manager.curBossHunter = boss;
        Stage.Load(BattleScenes.BossHunter);
        game.Until(() => Sight.FindAll(InfoFight).Any(), "the boss to be named");
        game.Tap(InfoFight);
        game.Until(() => EndlessWaveManager.Instance is { boss: not null }, "the boss", patience: 30);
        game.Wait(3);
    }

    const string InfoFight = "BossHuntInfo/Fight";

    /// <summary>A moment into the hunt the boss is named, and the battle waits.</summary>
    static void HuntInfo(Driver game)
    {
        game.Prepare("late");
        Manager.curBossHunter = Manager._listBossModel.listBossModel[2];
        Stage.Load(BattleScenes.BossHunter);
        game.Until(() => Sight.FindAll(InfoFight).Any(), "the boss to be named");
        game.Wait(1);
    }

    /// <summary>The first boss at level 1 with hardly any health: the heroes fell it soon after it comes.</summary>
    static void Feeble(Driver game)
    {
        Scene(game, 0);
        var level = Manager._listBossModel.listBossModel[0].listBossModel[0];
        level.blood = 30;
        (level.commonPrizeRate, level.rarePrizeRate, level.epicPrizeRate, level.legendDaryPrizeRate) = (100, 0, 0, 0);
    }

    /// <summary>A hunt whose heroes have laid down their guns, and a blow that brings the wall down.</summary>
    static void Falling(Driver game)
    {
        Hunt(game, 1);
        var castle = CastleIngameController.GetInstance()!;
        foreach (var slot in castle.TeamSlots)
            slot?.Node.SetActive(false);
        castle.shieldEffect = false;
        castle.curBlood = 1;
        castle.EnemyAttack(1_000_000, 0, null);
    }

    static void DailyUsed(Driver game) => Scene(game, 0, playedToday: 3);

    static void Channels(Driver game)
    {
        var glow = new BossChannelsControl();
        Stage.Add(
            Screen(
                0,
                Backdrop(),
                Column(
                        24,
                        Icon("icons/sparkle", 300).Ref(out glow.channelEffect).Hidden(),
                        Button("Channel", Tone.Magic, () => glow.ShowBossParticle(!glow.channelEffect!.IsActive))
                            .Named("Channel")
                            .Rig()
                    )
                    .With(glow)
                    .At(Anchor.Center)
            )
        );
        game.Wait(0.2f);
    }

    static void Progress(Driver game)
    {
        game.Close();
        game.Prepare();
        PlayerState.Load();
        var lines = Manager._listBossModel.listBossModel.Select(boss =>
        {
            var rows = Manager.listBossHunterDBModel.Where(row => row.bossID == boss.bossID).ToList();
            int star = Manager.GetBossDetailWithID(boss.bossID)?.star ?? 1;
            return $"{boss.bossName}: star {star}, won {rows.Sum(row => row.win)}, lost {rows.Sum(row => row.lose)}";
        });
        var record = PlayerState.Record;
        Stage.Add(
            Screen(
                0,
                Backdrop(),
                Panel(
                        Column(
                            16,
                            [
                                .. lines.Select(line => BodyText(line).Rig()),
                                BodyText(
                                        $"Coins {record.money}, gems {record.diamond}, fights today {record.bossHunterDaily}"
                                    )
                                    .Rig(),
                            ]
                        )
                    )
                    .At(Anchor.Center)
            )
        );
        game.Wait(0.2f);
    }
}
