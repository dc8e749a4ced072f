/*
 * Pins the exact texts that the amount, countdown and skill image helpers return.
 */
namespace Quintar.Tests.Game.Shell;

public sealed class FormattingTests
{
    /// <summary>
    /// Halves round up, so 12,500 becomes 13K; 999,600 reads 1,000K and not 1M, and negative
    /// amounts in the millions are written in full.
    /// </summary>
    [Theory]
    [InlineData(49_999, "49,999", "50K")]
    [InlineData(12_500, "12,500", "13K")]
    [InlineData(999_600, "1,000K", "1,000K")]
    [InlineData(1_234_567, "1.23M", "1.23M")]
    [InlineData(2_500_000_000, "2.5B", "2.5B")]
    [InlineData(-1_500_000, "-1,500,000", "-1,500,000")]
    [InlineData(-0.2, "0", "0")]
    public void AmountsAreShortened(double amount, string money, string random) =>
        Assert.Equal((money, random), (ZTHelper.FormatGameMoney(amount), ZTHelper.FormatRandomNumber(amount)));

    /// <summary>
    /// Hours appear from 3,600 s on, and whole days drop out: 90,000 s is 25 hours and reads
    /// 01:00:00.
    /// </summary>
    [Theory]
    [InlineData(-5, "-05")]
    [InlineData(59, "59")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90_000, "01:00:00")]
    public void CountdownsGrowAPlaceAtATime(int seconds, string text) =>
        Assert.Equal(text, ZTHelper.ForMatTimeCounter(seconds));

    [Theory]
    [InlineData("Assets/Resources/skills.png+rambo-1+more", "skills/rambo-1")]
    [InlineData("skills+nobody", null)]
    [InlineData("skills/rambo-1", null)]
    public void ASkillImageIsAFolderAndAName(string text, string? id) =>
        Assert.Equal(id, ZTHelper.LoadSkillImage(text)?.Id);
}
