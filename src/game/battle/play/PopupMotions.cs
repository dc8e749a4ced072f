namespace Quintar.Game.Battle.Play;

/// <summary>How a battle popup opens and closes.</summary>
static class PopupMotions
{
    const float HiddenAfter = 0.5f;

    public static void Show(Node popup)
    {
        // A kit popup pops open by itself when it is activated.
        popup.SetActive(true);
    }

    public static void Close(Node popup)
    {
        if (popup.Get<PopupAnimator>() is not { } animator)
        {
            popup.SetActive(false);
            return;
        }

        animator.Hide();
        Tween.Delay(popup, HiddenAfter, () => popup.SetActive(false)).OnRealTime();
    }
}
