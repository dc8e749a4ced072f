/*
 * Covers the packing of a table's rows into the text sent to the cloud, and its unpacking. Decode
 * keeps two outcomes apart: an empty list for a table that was sent empty, and null for a payload
 * it cannot or will not read. Encode likewise gives null when a row cannot be written.
 */
using System.IO.Compression;
using Quintar.Game.Online.Cloud;

namespace Quintar.Tests.Game.Online;

public sealed class CloudPayloadTests
{
    static readonly ZoneDBModel[] zones =
    [
        new() { zoneID = 1, stageID = 4 },
        new() { zoneID = 2 },
        new() { zoneID = 3 },
    ];

    [Fact]
    public void RowsComeBackAsTheyWentAndAnEmptyTableStaysEmpty()
    {
        string payload = CloudPayload.Encode(zones)!;
        // Three rows split into four pieces, so the text holds three separators, one for each row.
        Assert.Equal(4, StringToolbox.Base64ZipDecodeString(payload).Split('#').Length);
        var back = CloudPayload.Decode(typeof(ZoneDBModel), payload)!.Cast<ZoneDBModel>().ToList();
        Assert.Equal([(1, 4), (2, 0), (3, 0)], back.Select(zone => (zone.zoneID, zone.stageID)));

        Assert.Empty(CloudPayload.Decode(typeof(ZoneDBModel), CloudPayload.Encode([])!)!);
    }

    [Fact]
    public void ATableWithARowThatCannotBeWrittenIsNotSentAtAll()
    {
        // The player's row can be written by itself, so the null that follows is owed to the row
        // beside it.
        Assert.NotNull(CloudPayload.Encode([new PlayerDataModel { name = "Ann" }]));
        Assert.Null(CloudPayload.Encode([new PlayerDataModel { name = "Ann" }, new Reading(float.NaN)]));
    }

    /// <summary>JSON has no way to write a number that is not one, and the game has no form for this kind at all.</summary>
    sealed record Reading(float Ratio);

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("eNpLTEoGAAJNASc")]
    public void AnUnreadablePayloadGivesNoRows(string payload) =>
        Assert.Null(CloudPayload.Decode(typeof(ZoneDBModel), payload));

    [Fact]
    public void APayloadThatWouldInflateBeyondItsLimitIsRefused()
    {
        using var packed = new MemoryStream();
        // The block closes the deflater before the bytes are read, as the end of the stream is
        // written only then. Zeros pack very small, so the limit has to apply to the size
        // unpacked, here one byte too many.
        using (var deflater = new ZLibStream(packed, CompressionLevel.SmallestSize))
            deflater.Write(new byte[CloudPayload.MostInflatedBytes + 1]);

        string bomb = Convert.ToBase64String(packed.ToArray());
        Assert.Null(CloudPayload.Decode(typeof(ZoneDBModel), bomb));
    }
}
