namespace Quintar.Game.Data.Saves;

/// <summary>Keys held and boxes opened on the treasure page. The maps go by box id.</summary>
public sealed class TreasureSaveData : ISoundRecord
{
    public const int FullProgress = 20;

    public Dictionary<int, int> numbOpenTreaSure = [];
    public Dictionary<int, string> timeOpenTreaSure = [];
    public Dictionary<int, int> treasureKey = [];
    public int totalOpen;

    /// <summary>Openings on the bar that leads to the free crates.</summary>
    public int progressOpen;

    /// <summary>The last mark on that bar whose crate was claimed.</summary>
    public int freeTreasureOpen;

    /// <summary>No box holds fewer than no keys or openings, and the bar stands within its marks.</summary>
    public bool IsSound() =>
        (treasureKey?.Values.All(keys => keys >= 0) ?? true)
        && (numbOpenTreaSure?.Values.All(opened => opened >= 0) ?? true)
        && totalOpen >= 0
        && progressOpen is >= 0 and <= FullProgress
        && freeTreasureOpen is >= 0 and <= FullProgress;

    public int GetTreasureKey(int treasureID) => treasureKey.GetValueOrDefault(treasureID);

    public void OpenTreasure(int treasureID, int numbOpen)
    {
        totalOpen += numbOpen;
        progressOpen = Math.Min(progressOpen + numbOpen, FullProgress);
        numbOpenTreaSure[treasureID] = numbOpenTreaSure.GetValueOrDefault(treasureID) + numbOpen;
        VediraDeriRuriVizuruz.instance.SaveTreasureData();
    }
}
