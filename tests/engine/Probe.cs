/*
 * Turns the hooks of a behaviour into words in a list that may be shared with other probes or with
 * the test itself, so that order can be compared as text. Updates are only counted, since a word
 * per frame would swamp the diary.
 */
namespace Quintar.Tests.Engine;

/// <summary>Writes down the hooks that it is sent.</summary>
sealed class Probe(List<string>? diary = null, string name = "") : Behaviour
{
    public List<string> Diary { get; } = diary ?? [];
    public Action? WhenEnabled { get; init; }
    public Action<Collider>? WhenTouched { get; init; }
    public int Updates { get; private set; }

    /// <summary>What it has heard since it was last asked.</summary>
    public string Heard()
    {
        // The text is joined before the list is cleared, and clearing also empties it for whoever
        // shares it.
        string heard = string.Join(' ', Diary);
        Diary.Clear();
        return heard;
    }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled()
    {
        // Noted before the callback, so that hooks the callback sets off are written after it.
        Note("enabled");
        WhenEnabled?.Invoke();
    }

    protected override void OnStarted() => Note("started");

    protected override void OnUpdate() => Updates++;

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnContact(Collider other)
    {
        Note($"met:{other.Node.Name}");
        WhenTouched?.Invoke(other);
    }

    protected override void OnContactEnd(Collider other) => Note($"left:{other.Node.Name}");

    void Note(string hook) => Diary.Add(name + hook);
}
