namespace Quintar.Game.Heroes.Main;

public partial class MainHeroIngameController
{
    /// <summary>Far enough round for any aim point on the field, not so far that the arm bends backwards.</summary>
    const float MostTurn = 80;

    /// <summary>The bone that swings the gun, and the gun's own bone; either may be absent on a figure that does not aim.</summary>
    public string aimBone = "";
    public string gunBone = "";
    float aimTurn;

    /// <summary>Swings the arm until the gun points at the aim point, and keeps the muzzle where the gun's picture ends.</summary>
    void PointTheGun()
    {
        if (skeletonAnimation is not { Data: not null } figure || heroPointLookUp == null || aimBone == "")
            return;
        if (figure.MuzzlePoint() is not { } muzzle)
            return;

        var pointing = muzzle - figure.BonePoint(gunBone);
        var wanted = heroPointLookUp.Point - figure.BonePoint(aimBone);
        aimTurn = Math.Clamp(aimTurn + Angle.Between(Angle.Of(pointing), Angle.Of(wanted)), -MostTurn, MostTurn);
        figure.TurnBone(aimBone, aimTurn);
        bulletStartPos.Point = figure.MuzzlePoint() ?? muzzle;
    }
}
