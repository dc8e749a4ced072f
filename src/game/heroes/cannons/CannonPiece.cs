namespace Quintar.Game.Heroes.Cannons;

/// <summary>
/// A castle weapon that takes its numbers from one cannon of the table. It stands only once that cannon is owned, and
/// hits with a plain 100 until it has read the cannon, a few seconds into the battle.
/// </summary>
public abstract class CannonPiece : Behaviour
{
    public const float StartDamage = 100;
    public const float ReadAfter = 4;
    public const string ReloadStep = "ReloadCannonData";

    public int cannonID;
    public CannonModel? _cannonModel;
    public CannonManager? _cannonManager;
    public HeroDataModel? _heroDataModel;

    public HeroDataModel GetHeroDataModel() => _heroDataModel ??= new();

    /// <summary>Reads the cannon's numbers, as after an unlock or an upgrade.</summary>
    public abstract void ReloadCannonData();

    /// <summary>Readies the stat block and finds the cannon. False while the cannon is locked.</summary>
    protected bool SetUpFromCannon()
    {
        GetHeroDataModel().damage = StartDamage;
        _cannonManager = CannonManager.instance;
        _cannonModel = _cannonManager.FindCannon(cannonID);
        return _cannonModel is { isUnlock: true };
    }

    protected void ReadCannonLater(Action reload) => Schedule(ReloadStep, ReadAfter, reload);

    /// <summary>Fills the stat block from the cannon; a team percentage becomes that share of the heroes' damage a second.</summary>
    protected void ReadCannon(bool teamPercent)
    {
        if (_cannonModel == null)
            return;

        var stats = GetHeroDataModel();
        stats.GetCannonData(_cannonModel);
        if (
            !teamPercent
            || _cannonModel.evolutionList[_cannonModel.evolutionLevel - 1].damageType != DamageType.TeamPercent
        )
            return;

        float teamDps = CastleIngameController.GetInstance()?.heroDPS ?? 0;
        ZTHelper.DebugLog($"Team DPS: {teamDps}");
        ZTHelper.DebugLog($"TeamPercent: {stats.damage}");
        stats.damage = teamDps * stats.damage / 100;
    }
}
