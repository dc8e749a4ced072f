/*
 * Checks the text forms that data passes through: Base64, compressed Base64, JSON, and zipped JSON
 * turned back into an object by class name. Each reader is given good input as well as damaged or
 * foreign input, since they answer bad data differently: some throw, others return null or an
 * empty list.
 */
using System.Text.Json;

namespace Quintar.Tests.Game.Data;

public sealed class CodecTests
{
    /// <summary>
    /// The rows cover each padding length: one byte gives two signs, two bytes give one, three give
    /// none. The last row is 11 bytes in UTF-8, so it ends in one sign.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a", "YQ==")]
    [InlineData("ab", "YWI=")]
    [InlineData("abc", "YWJj")]
    [InlineData("Thay đổi", "VGhheSDEkeG7lWk=")]
    public void Base64IsWrittenPaddedAndReadEitherWay(string text, string encoded)
    {
        Assert.Equal(encoded, StringToolbox.Base64EncodeString(text));
        Assert.Equal(text, StringToolbox.Base64DecodeString(encoded + "\r\n"));
        Assert.Equal(text, StringToolbox.Base64DecodeString(encoded.TrimEnd('=')));
        // Two encoded texts in a row decode to both texts, even with padding in the middle:
        // YQ==YQ== gives aa.
        Assert.Equal(text + text, StringToolbox.Base64DecodeString(encoded + encoded));
        Assert.Equal(text, StringToolbox.Base64ZipDecodeString(StringToolbox.Base64ZipEncodeString(text)));
    }

    [Fact]
    public void ADamagedOrCutStreamFailsAndWhatFollowsAWholeOneIsIgnored()
    {
        string text = string.Join(',', Enumerable.Range(0, 9000));
        byte[] whole = StringToolbox.Base64DecodeByteArray(StringToolbox.Base64ZipEncodeString(text));
        Assert.Equal(text.Length, StringToolbox.Decompress([.. whole, 1, 2, 3]).Length);

        // In order: nothing at all, cuts at the end and early on, a missing first byte, and a last
        // byte with its bits turned. The last case keeps its full length, so only a check of the
        // content can notice it.
        byte[][] broken =
        [
            [],
            whole[..^1],
            whole[..^4],
            whole[..100],
            whole[1..],
            [.. whole[..^1], (byte)~whole[^1]],
        ];
        Assert.All(broken, bytes => Assert.Throws<InvalidDataException>(() => StringToolbox.Decompress(bytes)));
    }

    [Fact]
    public void JsonKeepsDefaultsIgnoresStrangersAndTakesEnumsByNameOrNumber()
    {
        // Names are matched by case, so ID is a stranger and id stays 0. Type is given as a number
        // and leveMode as a name; fields left out, also in the empty wave, keep their initial
        // values.
        var level = DataJson.Read<LevelModel>("""{ "leveMode": "Hard", "Type": 2, "ID": 9, "listWaveLevel": [{}] }""")!;
        Assert.Equal((LevelMode.Hard, LevelType.bigBoss, 0), (level.leveMode, level.Type, level.id));
        Assert.Equal((1.5f, 1f, 1f), (level.normalFactor, level.levelBloodFactor, level.listWaveLevel[0].delayTime));
        Assert.Throws<JsonException>(() => DataJson.Read<LevelModel>("""{ "leveMode": "Brutal" }"""));
    }

    [Fact]
    public void OnlyRowClassesAreFoundByName()
    {
        string text = ZipDataToolbox.GetZipJsonData(new CannonDBModel { id = 3, level = 7 });
        Assert.Equal(7, Assert.IsType<CannonDBModel>(ZipDataToolbox.LoadZipJsonData("CannonDBModel", text)).level);
        Assert.All(["PlayerDataModel", "PlayerQuestData", "BossHunterDetailModel"], name =>
            Assert.NotNull(
                ZipDataToolbox.LoadZipJsonData(name, ZipDataToolbox.GetZipJsonData(new Dictionary<string, string>()))
            )
        );
        // LevelModel is a real class but no row class, so it is refused like the unknown names.
        Assert.All(["System.Object", "Object", "LevelModel", "Person", "ServiceUser"], name =>
            Assert.Null(ZipDataToolbox.LoadZipJsonData(name, text))
        );

        // The same cut text has three outcomes: null when looked up by name, an empty list when a
        // list is passed in, and an exception from the generic call.
        Assert.Null(ZipDataToolbox.LoadZipJsonData("CannonDBModel", text[..^8]));
        Assert.Empty(ZipDataToolbox.LoadZipJsonData(new List<CannonDBModel>(), text[..^8])!);
        Assert.Throws<InvalidDataException>(() => ZipDataToolbox.LoadZipJsonData<CannonDBModel>(text[..^8]));
    }
}
