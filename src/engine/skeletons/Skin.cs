namespace Quintar.Engine.Skeletons;

/// <summary>What each named attachment of each slot shows.</summary>
public sealed class Skin(string name)
{
    public const string DefaultName = "default";

    readonly Dictionary<(string Slot, string Name), Attachment> attachments = [];

    public string Name => name;

    /// <summary>Rises with every change, so that a figure wearing it knows to look again.</summary>
    internal int Version { get; private set; }

    public Attachment? Get(string slot, string attachment) => attachments.GetValueOrDefault((slot, attachment));

    public void Set(string slot, string attachment, Attachment shown)
    {
        attachments[(slot, attachment)] = shown;
        Version++;
    }

    /// <summary>Takes over the attachments of another skin, and returns this one.</summary>
    public Skin Append(Skin? other)
    {
        foreach (var (key, attachment) in other?.attachments ?? [])
            attachments[key] = attachment;
        Version++;
        return this;
    }

    public void Clear()
    {
        attachments.Clear();
        Version++;
    }
}
