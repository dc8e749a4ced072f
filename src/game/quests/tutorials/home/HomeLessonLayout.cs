namespace Quintar.Game.Quests.Tutorials.Home;

/// <summary>
/// The overlays of the home lessons and the dispatcher that opens them. Each overlay is the shared lesson overlay with
/// the lesson's own behaviour on it, and the chat box where it hides nothing that the lesson points at.
/// </summary>
public static class HomeLessonLayout
{
    /// <summary>
    /// Chat heights from the foot of the screen: low while the lesson points at the tab bar and the gun panel, high over
    /// the hero list, and under the level start popup.
    /// </summary>
    const float ChatLow = 560;
    const float ChatHigh = 1380;
    const float UnderPopup = 300;

    /// <summary>Just over the tab bar, where the armoury's heading and its upgrade button stay in sight.</summary>
    const float OverTabBar = 340;

    /// <summary>A lesson's own button, under its chat box, or at the foot of the screen under the win popup.</summary>
    const float ButtonAtFoot = 90;

    /// <summary>Over the battle's popups, for the notice on the win popup.</summary>
    const int OverWinPopup = 30;

    /// <summary>Over the app-wide popups, where the level start popup lives.</summary>
    const int OverAppPopups = MainControllerLayout.Order + 1;

    public static readonly Template UpgradeWeapon = new("TutorialUpgradeWeapon", () =>
        Lesson(new TutorialUpgradeWeapon(), OverTabBar).With(new TutorialUpgradeWeaponControl())
    );

    public static readonly Template EquipNewWeapon = new("TutorialEquipNewWeapon", () =>
        Lesson(new TutorialEquipNewWeaponControl(), ChatLow)
    );

    public static readonly Template HeroInfo = new("TutorialHeroInfo", BuildHeroInfo);

    public static readonly Template UnlockShop = new("TutorialUnlockShop", () =>
        Lesson(new TutorialUnlockShop(), ChatLow)
    );

    public static readonly Template UnlockResearch = new("TutorialUnlockResearch", () =>
        Lesson(new TutorialUnlockResearch(), ChatLow)
    );

    public static readonly Template ChangeTeam = new("TutorialChangeTeam", () =>
        Lesson(new TutorialChangeTeamControl(), UnderPopup, OverAppPopups)
    );

    public static readonly Template NewHero = new("TutorialNewHero", BuildNewHero);

    /// <summary>The home screen's dispatcher; the lessons it opens go beside it.</summary>
    public static Node Dispatcher()
    {
        var dispatcher = new TutorialManagerControl
        {
            upgradeWeapon = UpgradeWeapon,
            equipNewWeapon = EquipNewWeapon,
            heroInfo = HeroInfo,
            unlockShop = UnlockShop,
            unlockResearch = UnlockResearch,
        };
        var node = new Node("Lessons").With(dispatcher);
        dispatcher._canvas = node;
        return node;
    }

    static Node BuildHeroInfo()
    {
        var lesson = new TutorialHeroInfo();
        var close = Button(Key("close"), Tone.Go, lesson.FinishShowHeroInfo)
            .Named("CloseLesson")
            .Ref(out lesson.btnClose)
            .Hidden();
        return LessonOverlayLayout
            .Build(HomeLesson.Order, out lesson.chat, out lesson.spotlight, ChatHigh, close)
            .With(lesson);
    }

    static Node BuildNewHero()
    {
        var lesson = new TutorialNewHero();
        var close = Button(Key("continue"), Tone.Go, lesson.ClosePopup)
            .Named("CloseNotice")
            .Ref(out lesson.btnTab)
            .Hidden()
            .Pinned(Anchor.Bottom, 0, -ButtonAtFoot);
        return Lesson(lesson, ChatHigh, OverWinPopup, close);
    }

    static Node Lesson(HomeLesson lesson, float chatAt, int order = HomeLesson.Order, params Node[] extras) =>
        LessonOverlayLayout.Build(order, out lesson.chat, out lesson.spotlight, chatAt, extras).With(lesson);
}
