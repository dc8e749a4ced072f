namespace Quintar.Game.Data.Saves;

/// <summary>The tax of one city.</summary>
public sealed class CityTaxSaveModel
{
    public int cityID;
    public string? lastTimeClaimBonus;

    /// <summary>Today's bonus is still to be had.</summary>
    public bool dailyBonus;

    /// <summary>The tax rate: 100 until the city's zones are cleared with two or three stars.</summary>
    public float bonusPercent;
    public bool isUnlock;
    public bool bonus2Star;
    public bool bonus3Star;

    /// <summary>Bonuses taken today.</summary>
    public int todayBonusTime;
}
