using System.Collections.Concurrent;

namespace Quintar.Engine.Skeletons;

/// <summary>A figure of assets/figures/ (see docs/art.md). It is read when it is first needed, and never changed.</summary>
public sealed class SkeletonData
{
    static readonly ConcurrentDictionary<string, SkeletonData> byId = [];

    readonly Lazy<Rig> rig;

    SkeletonData(string id) => (Id, rig) = (id, new(() => new RigReader(id).Read()));

    public string Id { get; }
    public IReadOnlyDictionary<string, Clip> Clips => Rig.Clips;
    public IEnumerable<string> SkinNames => Rig.Skins.Keys;
    public IEnumerable<string> SlotNames => Rig.Slots.Select(slot => slot.Name);

    /// <summary>The resting figure's width and height in canvas pixels.</summary>
    public Vector2 Size => Rig.Frame.Size * Rig.Scale;

    internal Rig Rig => rig.Value;

    public static SkeletonData Get(string id) => byId.GetOrAdd(id, static id => new SkeletonData(id));

    /// <summary>
    /// Reads the figures on another thread, so that the screen that first shows one does not wait a frame for its
    /// file. One that is asked for meanwhile is waited for; one that cannot be read says so when it is asked for.
    /// </summary>
    public static void ReadAhead(IEnumerable<SkeletonData> figures)
    {
        var waiting = figures.ToArray();
        Task.Run(() =>
        {
            foreach (var figure in waiting)
            {
                try
                {
                    _ = figure.Rig;
                }
                catch (Exception) { }
            }
        });
    }

    public static bool Exists(string id) => File.Exists(RigReader.PathOf(id));

    public static implicit operator SkeletonData(string id) => Get(id);

    public override string ToString() => Id;
}
