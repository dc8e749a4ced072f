using Quintar.Game.Battle.Results;
using Quintar.Game.Economy.Gifts;
using Quintar.Game.Online.Rating;
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Quests.Tutorials.Home;

/// <summary>What the home screen's dispatcher opens, one thing a visit, for the step, the stars and the level.</summary>
public sealed class TutorialManagerControlTests : SaveTest
{
    static readonly string[] lessons = ["weapon", "equip", "hero", "shop", "research"];

    /// <param name="levels">Levels won with 3 stars each; the record then stands at the last of them.</param>
    /// <param name="happy">The rating's conditions: never rated, not put off, a happy player.</param>
    public static TheoryData<int, bool, int, bool, bool, string> Cases =>
        new()
        {
            { 1, true, 1, false, false, "weapon" },
            { 1, false, 1, false, false, "" },
            { 4, true, 5, false, false, "equip" },
            { 5, true, 5, false, false, "hero" },
            { 8, true, 5, false, false, "shop" },
            { 9, false, 5, false, false, "shop" },
            { 8, true, 4, false, false, "research" },
            { 9, false, 4, true, true, "" },
            { 9, false, 4, false, false, "" },
            { 3, false, 4, true, false, "" },
            { 9, false, 11, true, true, "gift" },
            { 9, false, 11, false, true, "rating" },
            { 9, false, 10, false, true, "" },
            { 9, false, 11, false, false, "" },
        };

    [Theory, MemberData(nameof(Cases))]
    public void OpensTheLessonThatIsDueElseAGiftOrARating(
        int step,
        bool ready,
        int levels,
        bool gift,
        bool happy,
        string opened
    )
    {
        new SaveBuilder().Cleared(levels, _ => levels < 5 ? 1 : 3).Lesson(step, ready).Save();
        // The fifteenth star of the five-level cases opens the shop unless the shop was already shown.
        Prefs.SetInt(TutorialSteps.UnlockShopKey, step is 4 or 5 or 8 or 9 && levels == 5 ? 0 : 1);
        Prefs.SetInt(Popup7DayBonusUI.PendingKey, gift ? 1 : 0);
        Prefs.SetInt(PopupRateGame.RatedKey, happy ? 0 : 1);
        Prefs.SetInt(PopupRateGame.LaterKey, 0);
        Prefs.SetInt(PopupWinController.PlayerHappyKey, happy ? 1 : 0);
        var main = MainControllerLayout.Template.Create(Stage.Persistent);

        var dispatcher = Dispatcher();
        dispatcher.CheckTutorial();
        Game.Step();

        string[] shown =
        [
            .. dispatcher._canvas.Children.Select(child => child.Name),
            .. main._popup7dayGift is { IsActive: true } ? ["gift"] : Array.Empty<string>(),
            .. main._popupRating is { IsActive: true } ? ["rating"] : Array.Empty<string>(),
        ];
        Assert.Equal(opened == "" ? [] : [opened], shown);
    }

    static TutorialManagerControl Dispatcher()
    {
        var templates = lessons.Select(name => new Template(name, () => new Node())).ToArray();
        var dispatcher = new TutorialManagerControl
        {
            upgradeWeapon = templates[0],
            equipNewWeapon = templates[1],
            heroInfo = templates[2],
            unlockShop = templates[3],
            unlockResearch = templates[4],
        };
        var node = Stage.Add(new Node("Lessons").With(dispatcher));
        dispatcher._canvas = node;
        return dispatcher;
    }
}
