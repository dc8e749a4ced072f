namespace Quintar.Game.Economy.Gifts;

/// <summary>The battle tab's way to the seven-day gift, gone once all seven are collected.</summary>
public sealed class SevenDayGiftButton : Behaviour
{
    const int Days = 7;

    protected override void OnStarted() => Node.SetActive(PlayerState.Record.gift7day < Days);
}
