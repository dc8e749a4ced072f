namespace Quintar.Engine.Storage;

/// <summary>
/// What reading a record kept as JSON found: the record, a file that is not what was written, or a disk that refused.
/// A damaged file's record is its last good copy's, when that one is sound.
/// </summary>
public sealed record JsonRead<T>(T? Record, bool IsDamaged = false, Exception? DiskTrouble = null)
    where T : class
{
    public bool IsFromLastGood => IsDamaged && Record != null;
}
