using System.Text.Json;

namespace Quintar.Engine.Sound;

/// <summary>
/// The baked sounds by name. An effect's samples are read whole when it is first heard; music is read as it plays.
/// </summary>
public sealed class SoundBank
{
    public const string Folder = "built/sound";
    public const string IndexFile = "index.json";

    readonly Dictionary<string, SoundInfo> byName = [];
    readonly Dictionary<string, ISound?> waves = [];

    SoundBank()
    {
        Sounds = ReadIndex(Assets.PathOf(Folder));
        foreach (var sound in Sounds)
        foreach (string name in sound.Names)
            byName[name] = sound;
    }

    public static SoundBank Current => Shared<SoundBank>.GetOrCreate(() => new());

    public IReadOnlyList<SoundInfo> Sounds { get; }

    /// <summary>Empty when the folder has no readable index.</summary>
    public static SoundInfo[] ReadIndex(string folder)
    {
        try
        {
            return JsonSerializer.Deserialize(
                File.ReadAllBytes(Path.Combine(folder, IndexFile)),
                EngineJson.Default.SoundInfoArray
            ) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsDiskTrouble(exception))
        {
            Log.Warn($"The list of sounds cannot be read: {exception.Message}");
            return [];
        }
    }

    public bool Has(string name) => byName.ContainsKey(name);

    /// <summary>An unknown name is a fault in the game, and is logged as one.</summary>
    public SoundInfo? Find(string name)
    {
        if (!byName.TryGetValue(name, out var sound))
            Log.Error($"There is no sound \"{name}\".");
        return sound;
    }

    /// <summary>Absent when the file is damaged or gone: that sound stays silent.</summary>
    public ISound? WaveOf(SoundInfo sound)
    {
        if (waves.TryGetValue(sound.File, out var wave))
            return wave;

        string path = PathOf(sound);
        try
        {
            wave = sound.IsMusic ? StreamedWave.Open(path) : Wave.Load(path);
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsDiskTrouble(exception))
        {
            Log.Warn($"The sound \"{sound.Names[0]}\" cannot be read: {exception.Message}");
        }

        return waves[sound.File] = wave;
    }

    public static string PathOf(SoundInfo sound) => Path.Combine(Assets.PathOf(Folder), sound.File);
}
