namespace Quintar.Game.Data.Store;

/// <summary>
/// A file of a change as the save writer left it: staged beside its place with the digest of what it holds, or
/// refused by the disk with the bytes that it could not take.
/// </summary>
/// <param name="Contents">Writes the file again, for one that has to be tried once more.</param>
sealed record StagedFile(
    string Path,
    Action<Stream> Contents,
    byte[] Digest,
    byte[]? Refused = null,
    Exception? Why = null
)
{
    public bool IsStaged => Refused == null;
}
