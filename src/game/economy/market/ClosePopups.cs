namespace Quintar.Game.Economy.Market;

public static class ClosePopups
{
    /// <summary>The shell's confirmation leaves its closing to the answer.</summary>
    public static void Confirm() => AppShell.Current.ClosePopupConfirm();
}
