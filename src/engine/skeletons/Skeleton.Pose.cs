namespace Quintar.Engine.Skeletons;

public sealed partial class Skeleton
{
    const float FadeSeconds = 0.1f;

    Dictionary<string, Skin>? ownSkins;
    Matrix3x2[] pose = [];
    float[] turns = [];
    int turnsChanged;

    // What the pose was last worked out for: a figure standing still, stunned or frozen, keeps it.
    (Clip? Clip, float Time, Clip? FadingOut, float FadingOutAt, float FadeLeft, int Turns) posedFor;
    Clip? fadingOut;
    float fadingOutAt;
    float fadeLeft;
    long enabledAt;

    // What each slot shows and where it sits on its bone, looked up again only when a skin is changed or swapped.
    Attachment?[] held = [];
    Matrix3x2[] placements = [];
    (Skin? Worn, int Version, int ShippedVersion) heldFor;

    /// <summary>Times its ordinary size. Unlike the node's scale, which is for animation, this keeps the figure sharp.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Where attachments are looked for before the default skin.</summary>
    public Skin? Skin { get; set; }

    /// <summary>Of the resting figure.</summary>
    public override Rect Bounds => data == null ? base.Bounds : data.Rig.Frame.Transformed(PixelsToWorld(Detail));

    float Detail => data!.Rig.Scale * Size;

    /// <summary>This skeleton's own copy of a named skin: changing it dresses no other figure.</summary>
    public Skin? FindSkin(string name)
    {
        if (data?.Rig.Skins.GetValueOrDefault(name) is not { } shipped)
            return null;

        ownSkins ??= [];
        return ownSkins.GetValueOrDefault(name) ?? (ownSkins[name] = new Skin(name).Append(shipped));
    }

    /// <summary>Turns a bone on top of whatever the clip does with it. Degrees, anticlockwise as in the world.</summary>
    public void TurnBone(string bone, float degrees)
    {
        if (turns.Length == 0)
            turns = new float[data!.Rig.Bones.Length];
        turns[data!.Rig.IndexOfBone(bone)] = -degrees;
        turnsChanged++;
    }

    /// <summary>Where a bone's pivot is in the world.</summary>
    public Vector2 BonePoint(string bone)
    {
        var rig = Pose();
        int index = rig.IndexOfBone(bone);
        return Vector2.Transform(rig.Bones[index].Pivot, pose[index] * PixelsToWorld(Detail));
    }

    /// <summary>Where the muzzle of the first attachment on show is in the world; absent when the hands are empty.</summary>
    public Vector2? MuzzlePoint()
    {
        var rig = Pose();
        // A hero asks at every frame, so the attachments dressed for drawing are looked at, not looked up.
        Dress(rig);
        for (int i = 0; i < held.Length; i++)
        {
            if (held[i] is not { Picture: var gun })
                continue;

            var toWorld = placements[i] * pose[rig.Slots[i].Bone] * PixelsToWorld(Detail);
            return Vector2.Transform(gun.Pivot + gun.Muzzle with { Y = -gun.Muzzle.Y }, toWorld);
        }

        return null;
    }

    public override void Warm()
    {
        foreach (var slot in data?.Rig.Slots ?? [])
        {
            var held = AttachmentOf(slot);
            Atlas.Warm(slot.Piece ?? held?.Picture, Detail * (held?.Scale ?? 1));
        }
    }

    public override void Draw(DrawList list)
    {
        if (data == null)
            return;

        var rig = Pose();
        Dress(rig);
        var toCanvas = PixelsToWorld(Detail) * list.View;
        float detail = Detail;
        var (color, glow, opacities, time) = (Color, Glow, Clip?.Opacities, ClipTime);
        var (slots, shownAll, bones, placed) = (rig.Slots, held, pose, placements);
        for (int i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            var shown = shownAll[i];
            if ((slot.Piece ?? shown?.Picture) is not { } picture)
                continue;

            var place = shown is null ? bones[slot.Bone] : placed[i] * bones[slot.Bone];
            float opacity = opacities?[i]?.At(time).X ?? slot.Opacity;
            list.UseOnCanvas(place * toCanvas, color.WithAlpha(color.A * opacity), glow);
            list.Draw(picture, shown is null ? detail : detail * shown.Scale);
        }
    }

    void Dress(Rig rig)
    {
        var wanted = (Skin, Skin?.Version ?? 0, rig.Shipped?.Version ?? 0);
        if (held.Length == rig.Slots.Length && heldFor == wanted)
            return;

        heldFor = wanted;
        if (held.Length != rig.Slots.Length)
            (held, placements) = (new Attachment?[rig.Slots.Length], new Matrix3x2[rig.Slots.Length]);
        for (int i = 0; i < held.Length; i++)
        {
            var slot = rig.Slots[i];
            held[i] = AttachmentOf(slot);
            placements[i] = held[i]?.Placement(rig.Bones[slot.Bone].Pivot) ?? Matrix3x2.Identity;
        }
    }

    protected override void OnEnabled() => (enabledAt, fadingOut) = (Time.Frame, null);

    Attachment? AttachmentOf(Slot slot) =>
        slot.Attachment == null
            ? null
            : Skin?.Get(slot.Name, slot.Attachment)
                ?? data!.Rig.Skins[Skin.DefaultName].Get(slot.Name, slot.Attachment);

    void ForgetFigure() => (Skin, ownSkins, pose, turns, held) = (null, null, [], [], []);

    // A figure fresh from a pool must not rise out of the pose that it died in.
    void FadeFromCurrentPose() =>
        (fadingOut, fadingOutAt, fadeLeft) = (enabledAt == Time.Frame ? null : Clip, ClipTime, FadeSeconds);

    Rig Pose()
    {
        var rig = data!.Rig;
        bool fading = fadingOut != null && fadeLeft > 0;
        var wanted = (
            Clip,
            ClipTime,
            fading ? fadingOut : null,
            fading ? fadingOutAt : 0,
            fading ? fadeLeft : 0,
            turnsChanged
        );
        if (pose.Length > 0 && posedFor == wanted)
            return rig;

        posedFor = wanted;
        if (pose.Length == 0)
            pose = new Matrix3x2[rig.Bones.Length];

        for (int i = 0; i < pose.Length; i++)
        {
            var (_, parent, pivot) = rig.Bones[i];
            var (rotation, move, scale) = LocalPose(i);
            float turn = rotation + (turns.Length > 0 ? turns[i] : 0);
            // Many bones of a clip only move or stretch.
            var x = turn == 0 ? Vector2.UnitX : Angle.ToDirection(turn);
            var local = new Matrix3x2(x.X * scale.X, x.Y * scale.X, -x.Y * scale.Y, x.X * scale.Y, 0, 0);
            local.Translation = pivot + move - Vector2.TransformNormal(pivot, local);
            pose[i] = parent < 0 ? local : local * pose[parent];
        }

        return rig;
    }

    BonePose LocalPose(int bone)
    {
        var now = Clip?.PoseOf(bone, ClipTime) ?? BonePose.Rest;
        return fadingOut == null || fadeLeft <= 0
            ? now
            : BonePose.Lerp(now, fadingOut.PoseOf(bone, fadingOutAt), fadeLeft / FadeSeconds);
    }
}
