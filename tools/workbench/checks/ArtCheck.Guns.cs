using Quintar.Game.Data;

namespace Quintar.Workbench.Checks;

/// <summary>Any hero holds any gun, and on the wall it points where the hero aims.</summary>
sealed partial class ArtCheck
{
    /// <summary>The skin that dresses a hero for each gunSkinID, counted from 1.</summary>
    internal static readonly string[] GunSkins = ["pistol", "rifle", "launcher"];

    /// <summary>The slot and attachment of each gunSlotID, counted from 1.</summary>
    static readonly string[] gunSlots = ["W01", "W04", "W11"];

    const string AimBone = "aim";
    const string GunBone = "gun";
    const float TestTurn = 40;

    /// <summary>Degrees that a barrel may stray from where the hero aims.</summary>
    const float Slack = 12;

    static IEnumerable<string> GunProblems(string id)
    {
        var figure = SkeletonData.Get(id);
        if (!figure.SkinNames.Contains("Skin"))
            yield return "it has no skin \"Skin\", which the hero screens show it in";

        var held = GameDataManager
            .GetInstance()
            .GetlisItemWeaponModel()
            .listItemModel.Select(gun => (Skin: gun.gunSkinID, Slot: gun.gunSlotID))
            .Where(gun => gun.Skin >= 1 && gun.Skin <= GunSkins.Length && gun.Slot >= 1 && gun.Slot <= gunSlots.Length)
            .Distinct();
        foreach (var (skinID, slotID) in held)
        {
            string skin = GunSkins[skinID - 1];
            string attachment = gunSlots[slotID - 1];
            if (Dressed(figure, skin) is not { } skeleton)
                yield return $"it has no skin \"{skin}\" for the guns of gunSkinID {skinID}";
            else if (skeleton.Skin!.Get($"Weapon_All/{attachment}", attachment) is not { } gun)
                yield return $"its skin \"{skin}\" holds nothing in slot \"Weapon_All/{attachment}\"";
            else if (id.EndsWith("-back"))
                foreach (string problem in AimProblems(skeleton, skin, gun.Picture))
                    yield return problem;
        }
    }

    /// <summary>At rest and when it fires the gun points up the field, and turning the aim bone turns it as far.</summary>
    static IEnumerable<string> AimProblems(Skeleton skeleton, string skin, Sprite gun)
    {
        if (!HasBone(skeleton, AimBone) || !HasBone(skeleton, GunBone))
        {
            yield return $"it needs a bone \"{AimBone}\" that turns a bone \"{GunBone}\" to where the hero aims";
            yield break;
        }

        if (!skeleton.Data!.Clips.TryGetValue("attack", out var attack))
            yield break;

        float fireAt = attack.Events.FirstOrDefault(e => e.Name == "fire").Time;
        (string Moment, float Turn, Func<float?> Measure)[] moments =
        [
            ("at rest", 0, () => BarrelAngle(skeleton, gun)),
            ("when it fires", 0, () => BarrelAngle(skeleton, gun, attack.Name, fireAt)),
            ($"when it aims {TestTurn}° to the left", TestTurn, () => BarrelAngle(skeleton, gun, turn: TestTurn)),
        ];
        foreach (var (moment, turn, measure) in moments)
        {
            float? angle = measure();
            if (angle == null)
                yield return $"in skin \"{skin}\" it holds no gun with a muzzle";
            else if (MathF.Abs(Angle.Between(turn, angle.Value)) > Slack)
                yield return $"in skin \"{skin}\" its gun points {angle:0}° from straight up {moment}, not {turn}°";
        }
    }

    static bool HasBone(Skeleton skeleton, string bone)
    {
        try
        {
            skeleton.BonePoint(bone);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    static Skeleton? Dressed(SkeletonData figure, string skin)
    {
        var skeleton = new Skeleton(figure) { Speed = 0 };
        new Node().With(skeleton);
        skeleton.Skin = skeleton.FindSkin(skin);
        return skeleton.Skin == null ? null : skeleton;
    }

    /// <summary>Degrees anticlockwise from straight up. The muzzle of a gun lies above its grip, by the gun's own slant.</summary>
    static float? BarrelAngle(Skeleton skeleton, Sprite gun, string? clip = null, float at = 0, float turn = 0)
    {
        skeleton.Stop();
        if (clip != null)
        {
            skeleton.Play(clip);
            skeleton.SkipTo(at);
        }

        skeleton.TurnBone(AimBone, turn);
        var muzzle = skeleton.MuzzlePoint();
        return muzzle == null ? null : Angle.FromUp(muzzle.Value - skeleton.BonePoint(GunBone)) - Angle.Of(gun.Muzzle);
    }
}
