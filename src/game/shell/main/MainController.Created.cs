/*
 * Makes the shell's less common popups on first use and keeps each in its field, so that later
 * calls reopen the same node. Most go through ShowCreated, which gets the node from Created by
 * registry id, sets its place among the siblings and hands it to Show. Popups whose templates the
 * shell holds itself go through ShowOwn, while the seven-day gift and the loading popup are only
 * switched on.
 */
namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    const int Lowest = 0;

    public EnemyDataByID popupByID = PopupRegistry.Build();

    public Node? popupSellItem;
    public Node? popupBonusPack;
    public Node? popupBonusStartPack;
    public Node? popupBonusSpecialPack;
    public Node? popupLuckySpin;
    public Node? popupLuckySpinGold;
    public Node? popupBonusIAPPack;
    public Node? popupNotificationMoney;
    public Node? popupIAPSubscribe;
    public Node? popupDetailSubscribe;
    public Node? popupPackAllies;
    public Node? popupRaidLevel;
    public Node? loadingPopup;
    public Node? popupAlliesDetail;
    public Node? popupTopUser;
    public Node? popupProfile;
    public Node? popupEvent;
    public Node? _popupRating;
    public Node? _popup7dayGift;
    public Node? popupFinishTutorial;
    public Node? popupVadedoBonusPack;

    // Held by the shell's template rather than the registry.
    public Template? popupFinishTutorialTemplate;
    /// <summary>
    /// While a template here is null and its popup has not been made, asking for that popup does
    /// nothing and logs nothing.
    /// </summary>
    public Template? popupVadedoBonusPackTemplate;
    public Template? popup7dayGiftTemplate;

    public void ShowPopupBonusStartPack() => ShowCreated(ref popupBonusStartPack, PopupRegistry.BonusStartPack, Lowest);

    public void ShowPopupLuckySpin()
    {
        // The two spin popups replace each other. The other one is only switched off, so its node
        // stays in its field for the next time.
        popupLuckySpinGold.OrNull()?.SetActive(false);
        ShowCreated(ref popupLuckySpin, PopupRegistry.LuckySpin, Lowest);
    }

    public void ShowPopupLuckySpinGold()
    {
        popupLuckySpin.OrNull()?.SetActive(false);
        ShowCreated(ref popupLuckySpinGold, PopupRegistry.LuckySpinGold, Lowest);
    }

    public void ShowPopupRate() => ShowCreated(ref _popupRating, PopupRegistry.Rating, index: null);

    /// <summary>Once it is up, asking again neither replays its opening nor sounds again.</summary>
    public void ShowPopupNotificationMoneyPush()
    {
        // Calls Created directly because ShowCreated would run Show on every call, even with the
        // popup already up.
        if (Created(ref popupNotificationMoney, PopupRegistry.NotificationMoney) is not { } popup)
            return;

        // The place is set again on each call, also when the popup is already active.
        popup.Index = Lowest;
        if (!popup.IsActive)
            Show(popup);
    }

    /// <summary>
    /// Place 1 leaves one sibling below it, where Lowest would leave none.
    /// </summary>
    public void ShowPopupSubscribe() => ShowCreated(ref popupIAPSubscribe, PopupRegistry.IAPSubscribe, 1);

    public void ShowPopupDetailSubscribe() =>
        ShowCreated(ref popupDetailSubscribe, PopupRegistry.DetailSubscribe, Lowest);

    public void showPopupAlliesPack() => ShowCreated(ref popupPackAllies, PopupRegistry.PackAllies, Lowest);

    /// <summary>
    /// keepPlace leaves the position that the template gives; without it Created moves the new node
    /// to the origin.
    /// </summary>
    public void ShowPopupTopUser() => ShowCreated(ref popupTopUser, PopupRegistry.TopUser, Lowest, keepPlace: true);

    public void ShowPopupProfile() => ShowCreated(ref popupProfile, PopupRegistry.Profile, Lowest, keepPlace: true);

    public void ShowPopupEvent() => ShowCreated(ref popupEvent, PopupRegistry.Event, Lowest, keepPlace: true);

    /// <summary>Switched on as it stands.</summary>
    public void ShowPopup7DayGift() =>
        (_popup7dayGift = _popup7dayGift.OrNull() ?? popup7dayGiftTemplate?.Create(Node))?.SetActive(true);

    public void ShowPopupFinishTutorial() => ShowOwn(ref popupFinishTutorial, popupFinishTutorialTemplate);

    public void ShowPopupBonusVadedoPack() => ShowOwn(ref popupVadedoBonusPack, popupVadedoBonusPackTemplate);

    /// <summary>Over everything and across scene changes; without motion or sound.</summary>
    public void ShowPopupLoading(bool show)
    {
        // Hiding never makes the popup; only showing does. Its parent is the persistent node
        // rather than the shell's, which is what carries it across scenes.
        if (show)
            (
                loadingPopup = loadingPopup.OrNull()
                    ?? popupByID.GetGameObjectByID(PopupRegistry.Loading)?.Create(Stage.Persistent)
            )?.SetActive(true);
        else
            loadingPopup.OrNull()?.SetActive(false);
    }

    /// <summary>Makes the popup on first use, puts it at a place among the shell's children, and opens it.</summary>
    /// <param name="index">Absent: in front of the others.</param>
    public Node? ShowCreated(ref Node? field, int id, int? index, bool keepPlace = false)
    {
        // The field comes by reference so that a node made here is stored in the caller's own
        // field. Null means that the registry has no template for the id, so callers chain on the
        // result with "?.".
        if (Created(ref field, id, keepPlace) is not { } popup)
            return null;

        // Zero is a place like any other: Lowest enters this branch, and only null brings the
        // popup to the front.
        if (index is { } place)
            popup.Index = place;
        else
            popup.BringToFront();
        return Show(popup);
    }

    Node? Created(ref Node? field, int id, bool keepPlace = false)
    {
        // A popup that already exists is returned as it stands, so scale, position and keepPlace
        // count only when it is made.
        if (field.OrNull() is { } existing)
            return existing;

        // The field is left unset here, so the next request looks the id up again and warns again.
        if (popupByID.GetGameObjectByID(id) is not { } template)
        {
            Log.Warn($"The shell has no popup of id {id}.");
            return null;
        }

        field = template.Create(Node);
        field.LocalScale = Vector2.One;
        if (!keepPlace)
            field.LocalPosition = default;
        return field;
    }

    void ShowOwn(ref Node? field, Template? template)
    {
        // Unlike Created, this keeps the scale and position that the template gives.
        field = field.OrNull() ?? template?.Create(Node);
        if (field is not { } popup)
            return;

        popup.Index = Lowest;
        Show(popup);
    }
}
