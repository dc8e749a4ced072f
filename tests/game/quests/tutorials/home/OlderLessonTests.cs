/*
 * Calls the older lessons' methods directly and checks the step and the pending mark they leave.
 * Show writes both before it creates the overlay, since a lesson may act on them as soon as it
 * starts, and gives it a second to do so. Whether the overlay is active matters too: a hidden one
 * ignores the calls that move the step.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Quests.Tutorials.Home;

/// <summary>The older set's step rules, on its overlays alone.</summary>
public sealed class OlderLessonTests : SaveTest
{
    T Show<T>(Template<T> lesson, int step, bool pending = true, bool shown = true)
        where T : Behaviour
    {
        (Wallet.Tutorial, TutorialSteps.OlderLessonPending) = (step, pending);
        var overlay = lesson.Create(Stage.Scene);
        overlay.Node.SetActive(shown);
        Game.Wait(1);
        return overlay;
    }

    public static TheoryData<string, int> Skips =>
        new()
        {
            { nameof(TutorialCraft), 1 },
            { nameof(TutorialEquipItems), 2 },
            { nameof(TutorialUpgradeCastle), 5 },
            { nameof(TutorialUnlockQuest), 8 },
        };

    [Theory, MemberData(nameof(Skips))]
    public void SkipEndsTheWholeGuidedStartFromAnyStep(string lesson, int step)
    {
        OlderLesson overlay = lesson switch
        {
            nameof(TutorialCraft) => Show(OlderLessonLayout.Craft, step),
            nameof(TutorialEquipItems) => Show(OlderLessonLayout.EquipItems, step),
            nameof(TutorialUpgradeCastle) => Show(OlderLessonLayout.UpgradeCastle, step),
            _ => Show(OlderLessonLayout.UnlockQuest, step),
        };

        overlay.SkipAllTutorial();

        Assert.Equal(TutorialSteps.Done, Wallet.Tutorial);
        Assert.False(TutorialSteps.OlderLessonPending);
        Assert.False(overlay.Node.IsActive);
    }

    [Fact]
    public void TheLineUpLessonMovesOnOnlyWhileItIsShown()
    {
        // The hidden overlay gets the same EquipHero call that moves the shown one from 1 to 2, so
        // visibility is the difference that decides.
        var hidden = Show(OlderLessonLayout.EquipHero, step: 1, shown: false);
        hidden.EquipHero();
        hidden.FinishUpgradeSkill();
        Assert.Equal(1, Wallet.Tutorial);
        Assert.True(TutorialSteps.OlderLessonPending);

        Show(OlderLessonLayout.EquipHero, step: 1).EquipHero();
        Assert.Equal(2, Wallet.Tutorial);
        Assert.False(TutorialSteps.OlderLessonPending);
    }

    /// <summary>
    /// Step 2 with a pending lesson rises to 3; the other two rows break one condition each and
    /// leave the step alone.
    /// </summary>
    [Theory]
    [InlineData(2, true, 3)]
    [InlineData(2, false, 2)]
    [InlineData(4, true, 4)]
    public void UpgradingAHeroRaisesOnlyStepTwoWhileALessonIsPending(int step, bool pending, int after)
    {
        Show(OlderLessonLayout.EquipHero, step, pending).UpgradeHero();
        Assert.Equal(after, Wallet.Tutorial);
    }

    [Fact]
    public void WithNothingToEquipTheItemsLessonPassesToStepSix()
    {
        // No lesson method is called here: the lesson finds nothing to equip while Show waits,
        // raises the step from 5 to 6 and closes itself.
        var lesson = Show(OlderLessonLayout.EquipItems, step: 5);
        Assert.Equal(6, Wallet.Tutorial);
        Assert.False(lesson.Node.IsActive);
        Assert.False(lesson.handObj!.ActiveSelf);
    }

    [Fact]
    public void TheCastleLessonAtStepNineEndsAtTen()
    {
        Show(OlderLessonLayout.UpgradeCastle, TutorialSteps.Done).FinishEquipHero();
        Assert.Equal(TutorialSteps.CastleRelearned, Wallet.Tutorial);
    }
}
