/*
 * Builds a Rig from a figure's JSON and the pieces of its SVG drawing. Read first gathers joints
 * from both sources, then adds bones, then slots, and only then reads clips, because clip tracks
 * are laid out by the final indices of bones and slots. ReadSlots can still add bones through
 * BoneOf, so neither list is complete before it returns. The lists are filled as it goes, and
 * joints are used up, so a reader serves for one Read.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Quintar.Engine.Skeletons;

/// <summary>Reads a figure from its JSON file and its drawing.</summary>
sealed class RigReader(string id)
{
    const string Root = "root";

    readonly JsonNode json = Parse(id);
    /// <summary>
    /// Bones known by name but not yet placed; BoneOf takes each one out as it places it.
    /// </summary>
    readonly Dictionary<string, (string Parent, Vector2 Pivot)> joints = [];
    /// <summary>
    /// The root sits at index 0 with parent -1, which is where BoneOf's climb through the parents
    /// ends.
    /// </summary>
    readonly List<Bone> bones = [new(Root, -1, default)];
    readonly List<Slot> slots = [];

    public static string PathOf(string id) => Assets.PathOf($"figures/{id}.json");

    public Rig Read()
    {
        var drawing = new SvgDocument((string?)json["art"] ?? id);
        var pieces = SvgDocument.Pieces(drawing.Load()).ToDictionary(group => (string)group.Attribute("id")!);
        ReadBones(pieces);
        ReadSlots(drawing, pieces);

        var clips = new Dictionary<string, Clip>();
        // This figure's own clips come last, so they win over borrowed ones of the same name. Only
        // the clips are borrowed, and a borrowed figure's own "use" is not followed.
        foreach (var source in Items(json["use"]).Select(other => Parse((string)other!)).Append(json))
        {
            foreach (var (name, clip) in Members(source["clips"]))
                clips[name] = ReadClip(name, clip);
        }

        return new Rig(drawing.ViewBox, (float?)json["scale"] ?? 1, [.. bones], [.. slots], ReadSkins(), clips);
    }

    static JsonNode Parse(string id) => JsonNode.Parse(File.ReadAllText(PathOf(id)))!;

    static IEnumerable<JsonNode> Items(JsonNode? array) => array?.AsArray().OfType<JsonNode>() ?? [];

    static IEnumerable<(string Name, JsonNode Value)> Members(JsonNode? map) =>
        map?.AsObject().Select(member => (member.Key, member.Value!)) ?? [];

    /// <summary>
    /// With numbers 1 a key is [time, value, ease] and the value fills both X and Y; with 2 it is
    /// [time, x, y, ease]. The ease may be left out.
    /// </summary>
    static Track? ReadTrack(JsonNode? keys, int numbers) =>
        keys == null
            ? null
            : new Track([
                .. Items(keys)
                    .Select(key =>
                        (
                            (float)key[0]!,
                            new Vector2((float)key[1]!, (float)key[numbers]!),
                            EaseOf((string?)key.AsArray().ElementAtOrDefault(numbers + 1))
                        )
                    ),
            ]);

    static Ease EaseOf(string? name) =>
        name switch
        {
            null or "smooth" => Ease.InOutSine,
            "linear" => Ease.Linear,
            "in" => Ease.InQuad,
            "out" => Ease.OutQuad,
            "back" => Ease.OutBack,
            "bounce" => Ease.OutBounce,
            "hold" => Ease.Hold,
            _ => throw new InvalidDataException($"There is no ease \"{name}\"."),
        };

    void ReadBones(Dictionary<string, XElement> pieces)
    {
        foreach (var (name, group) in pieces)
            joints[name] = (
                (string?)group.Attribute("data-parent") ?? Root,
                SvgDocument.Point(group, "data-pivot") ?? default
            );
        // A bone listed here replaces the joint of a piece with the same name, both parent and
        // pivot.
        foreach (var bone in Items(json["bones"]))
        {
            var pivot = new Vector2((float)bone["pivot"]![0]!, (float)bone["pivot"]![1]!);
            joints[(string)bone["name"]!] = ((string?)bone["parent"] ?? Root, pivot);
        }

        foreach (var bone in Items(json["bones"]))
            BoneOf((string)bone["name"]!);
    }

    /// <summary>Adds the bone, after its parents, if it is not there yet.</summary>
    int BoneOf(string name)
    {
        if (bones.FindIndex(bone => bone.Name == name) is >= 0 and var known)
            return known;
        // Taking the joint out before climbing to its parent stops loops: if a hangs on b and b on
        // a, the second request for a finds it neither placed nor waiting, and throws.
        if (!joints.Remove(name, out var joint))
            throw new InvalidDataException($"The figure {id} has no bone \"{name}\", or that bone is its own parent.");

        var added = new Bone(name, BoneOf(joint.Parent), joint.Pivot);
        bones.Add(added);
        return bones.Count - 1;
    }

    void ReadSlots(SvgDocument drawing, Dictionary<string, XElement> pieces)
    {
        foreach (var (name, group) in pieces)
        {
            // An edge shares its owner's bone and opacity, but draws its own group.
            string owner = (string?)group.Attribute("data-edge-of") ?? name;
            float opacity = (float?)pieces[owner].Attribute("opacity") ?? 1;
            slots.Add(new Slot(name, BoneOf(owner), owner, opacity, new PieceSprite(drawing, name), null));
        }

        foreach (var extra in Items(json["slots"]))
        {
            string name = (string)extra["name"]!;
            // Inserting at the named slot's index draws the new one just behind it. With no match
            // the index is -1 and the slot goes in front of all so far.
            int place = slots.FindIndex(slot => slot.Name == (string?)extra["behind"]);
            slots.Insert(
                place < 0 ? slots.Count : place,
                new Slot(name, BoneOf((string)extra["bone"]!), name, 1, null, (string?)extra["attachment"])
            );
        }
    }

    Dictionary<string, Skin> ReadSkins()
    {
        var skins = new Dictionary<string, Skin> { [Skin.DefaultName] = new(Skin.DefaultName) };
        foreach (var (name, skinSlots) in Members(json["skins"]))
        {
            var skin = skins[name] = new Skin(name);
            foreach (var (slot, attachments) in Members(skinSlots))
            {
                foreach (var (key, shown) in Members(attachments))
                    skin.Set(
                        slot,
                        key,
                        new Attachment(
                            (string)shown["picture"]!,
                            (float?)shown["scale"] ?? 1,
                            (float?)shown["rotation"] ?? 0
                        )
                    );
            }
        }

        return skins;
    }

    /// <summary>
    /// Tracks are matched by name and stored by index, so a bone the clip leaves out gets empty
    /// tracks, and names this figure lacks are ignored. Opacity is looked up by Fades, so an edge
    /// fades with its piece. Events at equal times keep their order in the JSON.
    /// </summary>
    Clip ReadClip(string name, JsonNode clip) =>
        new()
        {
            Name = name,
            Duration = (float)clip["duration"]!,
            Events =
            [
                .. Items(clip["events"]).Select(e => (Time: (float)e[0]!, Name: (string)e[1]!)).OrderBy(e => e.Time),
            ],
            Bones =
            [
                .. bones
                    .Select(bone => clip["bones"]?[bone.Name])
                    .Select(b => (ReadTrack(b?["rotate"], 1), ReadTrack(b?["move"], 2), ReadTrack(b?["scale"], 2))),
            ],
            Opacities = [.. slots.Select(slot => ReadTrack(clip["slots"]?[slot.Fades], 1))],
        };
}
