using Quintar.Game.Heroes.Support.Help;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Battle;

namespace Quintar.Workbench.Showcase.Skills;

/// <summary>The consumable items at work in a real battle, and their buttons when the stock is out.</summary>
sealed class ItemsShowcase : IShowcase
{
    public IEnumerable<Entry> Entries =>
        [
            new("skills/out-of-stock", OutOfStock),
            new("skills/nuclear", game => Used(game, InGameSkillManager.Nuclear, 3.2f)),
            new("skills/bomber", game => Used(game, InGameSkillManager.Bomber, 2.2f)),
            new("skills/rockets", game => Used(game, InGameSkillManager.Rockets, 0.7f)),
            new("skills/supply", game => Used(game, InGameSkillManager.SupplyPlane, 3.2f)),
            new("skills/heal", game => Used(game, InGameSkillManager.Heal, 0.6f)),
            new("skills/focus", game => Used(game, InGameSkillManager.Focus, 0.6f)),
            new("skills/gas-tank", GasTank),
        ];

    /// <summary>
    /// A young player with no items left: the early ones show their gem price, the later ones their lock. The coins
    /// drone came a moment ago, so that nothing but the items is at work while they are pressed.
    /// </summary>
    static void OutOfStock(Driver game)
    {
        BattleOpening.Open(game, "middle", zone: 2, stage: 10, shape: _ => Empty());
        game.Wait(6);
    }

    static void Empty()
    {
        var skills = SkillManager.GetInstance();
        foreach (var stock in skills.listSkillItemDBModel)
        {
            stock.numb = 0;
            skills.UpdateSkillItemDBModel(stock);
        }

        (PlayerState.Record.zoneID, PlayerState.Record.stageID, PlayerState.Record.diamond) = (1, 5, 25);
        TimeOfDayMarks.Store(HelpInGameControl.CoinsKey);
    }

    static void Used(Driver game, int skillID, float seconds)
    {
        BattleOpening.Open(game, "middle", zone: 3, stage: 1);
        game.Wait(30);
        game.Tap($"Item{skillID}");
        game.Wait(seconds);
    }

    /// <summary>A tank thrown among the zombies; the marker follows the finger from the button.</summary>
    static void GasTank(Driver game)
    {
        BattleOpening.Open(game, "middle", zone: 3, stage: 1);
        game.Wait(30);
        var button = Sight.FindAll($"Item{InGameSkillManager.GasTank}").First();
        game.Press(Sight.Middle(button));
        game.Wait(0.2f);
        game.Move(Camera.ToCanvas(new Vector2(1, 1)));
        game.Wait(0.2f);
        game.Release(Camera.ToCanvas(new Vector2(1, 1)));
        game.Wait(1.6f);
    }
}
