using System.Collections.Concurrent;

namespace Quintar.Engine.Skeletons;

/// <summary>A figure of assets/figures/ (see docs/art.md). It is read when it is first needed, and never changed.</summary>
public sealed class SkeletonData
{
    static readonly ConcurrentDictionary<string, SkeletonData> byId = [];

    Rig? rig;

    SkeletonData(string id) => Id = id;

    public string Id { get; }
    public IReadOnlyDictionary<string, Clip> Clips => Rig.Clips;
    public IEnumerable<string> SkinNames => Rig.Skins.Keys;
    public IEnumerable<string> SlotNames => Rig.Slots.Select(slot => slot.Name);

    /// <summary>The resting figure's width and height in canvas pixels.</summary>
    public Vector2 Size => Rig.Frame.Size * Rig.Scale;

    internal Rig Rig => rig ??= new RigReader(Id).Read();

    public static SkeletonData Get(string id) => byId.GetOrAdd(id, static id => new SkeletonData(id));

    public static bool Exists(string id) => File.Exists(RigReader.PathOf(id));

    public static implicit operator SkeletonData(string id) => Get(id);

    public override string ToString() => Id;
}
