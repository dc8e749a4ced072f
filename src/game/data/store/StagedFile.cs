namespace Quintar.Game.Data.Store;

/// <summary>
/// A file of a change as the save writer left it: staged beside its place with the digest of what it holds, or
/// refused by the disk with the bytes that it could not take.
/// </summary>
/// <param name="Contents">Makes the bytes again, for a file that has to be tried once more.</param>
sealed record StagedFile(
    string Path,
    Func<byte[]> Contents,
    byte[] Digest,
    byte[]? Refused = null,
    Exception? Why = null
)
{
    public bool IsStaged => Refused == null;
}
