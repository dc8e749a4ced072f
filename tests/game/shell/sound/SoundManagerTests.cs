using Quintar.Game.Shell.Sound;
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Shell.Sound;

public sealed class SoundManagerTests : GameTest
{
    readonly List<(string, float)> played = [];

    public SoundManagerTests() => Mixer.Current.Played += (name, volume) => played.Add((name, volume));

    static SoundManager Sounds => SoundManager.instance;
    static Playlist Music => SoundManager.PlaylistController;

    [Theory]
    [InlineData(true, "HomeMusic", 1f)]
    [InlineData(false, "InGameMusic", 0.5f)]
    public void MusicSwitchedOnPlaysThePieceOfTheCurrentScene(bool atHome, string piece, float volume)
    {
        Prefs.SetInt(SoundManager.MusicKey, 0);
        Sounds.PlayBackgroundMusicOutGame();
        if (!atHome)
            Sounds.PlayBackgroundMusicInGame();
        Assert.Null(Music.Name);

        Sounds.isPlayMusic = true;
        Sounds.PlayBgMusic();
        Assert.Equal((piece, volume), (Music.Name, Music.Volume));
    }

    [Fact]
    public void OnlyAChangeOfSceneRestartsTheMusic()
    {
        Sounds.PlayBackgroundMusicOutGame();
        Sounds.PauseSound();
        Sounds.PlayBackgroundMusicOutGame();
        Assert.True(Music.IsPaused);

        Sounds.PlayBackgroundMusicInGame();
        Assert.Equal(("InGameMusic", false), (Music.Name, Music.IsPaused));
    }

    [Fact]
    public void CastleHitsTakeTurnsOnlyWhileSoundIsOn()
    {
        foreach (bool on in new[] { true, false, true, true })
        {
            Sounds.isPlaySound = on;
            Sounds.PlaySoundCastleAttack();
        }

        Assert.Equal(
            [(SoundManager.CastleHit2, 0.5f), (SoundManager.CastleHit3, 0.5f), (SoundManager.CastleHit1, 0.5f)],
            played
        );
    }
}
