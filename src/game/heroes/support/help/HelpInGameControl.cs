namespace Quintar.Game.Heroes.Support.Help;

/// <summary>
/// The battle's free help: a supply bird once in a while, a coins drone when the heroes fall behind and an HP drone
/// when the wall is nearly lost. Each is rationed across battles by the time of day it was last sent.
/// </summary>
public sealed class HelpInGameControl : Behaviour, IHelpInGame
{
    public const string BirdKey = "TimeBirdSupply";
    public const string CoinsKey = "TimeUsedHelpCoins";
    public const string HPKey = "TimeUsedHelpHP";
    const double BirdEvery = 600;
    const double CoinsEvery = 600;
    const double HPEvery = 180;
    const int BirdFromTutorialStep = 3;
    const int BirdLeastWait = 30;
    const int BirdMostWait = 90;

    /// <summary>The coins card, then the HP card.</summary>
    public HelpInGameItemControl[] arrHelpInGameItem = [];
    public Template? droneTemplate;
    public Vector3 dronePosition;
    public Template? birdTemplate;
    public Vector3 birdPosition;
    public bool usedHelpCoins;
    public bool usedHelpHP;

    HelpInGameItemControl? CoinsCard => arrHelpInGameItem.ElementAtOrDefault(0);
    HelpInGameItemControl? HPCard => arrHelpInGameItem.ElementAtOrDefault(1);

    /// <summary>The coins are the drone popup's own business; the amount is not used here.</summary>
    public void CreateHelpCoins(int coins)
    {
        if (usedHelpCoins || IsShown(CoinsCard) || TimeOfDayMarks.SecondsSince(CoinsKey) < CoinsEvery)
            return;

        usedHelpCoins = true;
        SendDrone(CoinsKey);
    }

    public void CreateHelpHP(int percent)
    {
        if (usedHelpHP || IsShown(HPCard) || TimeOfDayMarks.SecondsSince(HPKey) < HPEvery)
            return;

        usedHelpHP = true;
        SendDrone(HPKey);
    }

    public void UsedHelpCoins()
    {
        usedHelpCoins = true;
        if (usedHelpHP || !IsShown(HPCard))
            Node.SetActive(false);
    }

    public void UsedHelpHP()
    {
        usedHelpHP = true;
        if (usedHelpCoins || !IsShown(CoinsCard))
            Node.SetActive(false);
    }

    /// <summary>At most one bird a battle, and none within ten minutes of the last.</summary>
    public IEnumerator<Wait> CreateBirdSupply()
    {
        if (TimeOfDayMarks.SecondsSince(BirdKey) < BirdEvery)
            yield break;

        // Made ahead, beside the fight's first frames: the bird and its prize are a big tree to build in one.
        if (birdTemplate != null)
            GamePlayController.ReadyAhead(Pools.Items, birdTemplate);
        yield return Wait.Seconds(Rng.Range(BirdLeastWait, BirdMostWait));
        if (birdTemplate != null)
            Pools.Items.Spawn(birdTemplate, birdPosition, 0, Node.Parent);
        TimeOfDayMarks.Store(BirdKey);
    }

    protected override void OnCreated()
    {
        if (PlayerState.Record.Tutorial >= BirdFromTutorialStep)
            Run(CreateBirdSupply());
    }

    static bool IsShown(HelpInGameItemControl? card) => card is { Node.IsActive: true };

    void SendDrone(string key)
    {
        droneTemplate?.Create(dronePosition, 0, Node.Parent);
        TimeOfDayMarks.Store(key);
    }
}
