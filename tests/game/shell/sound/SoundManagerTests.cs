/*
 * Checks which sounds and music the game plays, and when. The constructor listens to the mixer and
 * notes each sound with its volume in played, which starts empty because xUnit makes a new
 * instance for each test. Effects are compared with that list in exact order, while music is read
 * from the playlist.
 */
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
        // Music is off while the scenes ask for theirs, so nothing plays, but the last scene asked
        // for must be remembered for when it is switched on.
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
        // The pause serves as a marker: a restart would end it, so a music still paused was not
        // started again.
        Sounds.PauseSound();
        Sounds.PlayBackgroundMusicOutGame();
        Assert.True(Music.IsPaused);

        Sounds.PlayBackgroundMusicInGame();
        Assert.Equal(("InGameMusic", false), (Music.Name, Music.IsPaused));
    }

    [Fact]
    public void CastleHitsTakeTurnsOnlyWhileSoundIsOn()
    {
        // The second call is silent and must not use up a turn: the three audible calls give hits
        // 2, 3 and 1, with none skipped.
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

    [Fact]
    public void OnlySomeShootersHaveASound()
    {
        var at = new Node();
        // A null shooter must be silent and not throw. The calls below give five sounds in the
        // order made, and the other kinds and cannons stay silent.
        Sounds.PlaySoundShoot(null, at);
        foreach (int kind in new[] { 1, 3, 4, 5 })
            Sounds.PlaySoundShoot(new CharacterModel { characterTypes = (CharacterType)kind }, at);
        foreach (int cannon in new[] { 2, 3, 5 })
            Sounds.PlayCannonShoot(cannon);

        Assert.Equal(
            [
                ("Seraph", 0.5f),
                ("hero_01_attack_sfx", 0.5f),
                ("frostimpact", 0.5f),
                (SoundManager.Cannon_1, 0.5f),
                (SoundManager.Cannon_ice, 1),
            ],
            played
        );
    }

    [Fact]
    public void TheKitsControlsClickOnceUnlessDisabled()
    {
        // Four taps give three sounds: the disabled button is silent, and the last one plays its
        // own sound instead of the click, not on top of it.
        var controls = Column(
            20,
            Button("Go").Tappable(),
            Button("No").Disabled(),
            Switch(),
            Button("Sell").Sounding(SoundManager.Sell)
        );
        Stage.Add(Screen(0, controls));
        Game.Step();
        foreach (var control in controls.Children)
            Game.Tap(Camera.ToCanvas(control.Point));

        Assert.Equal([("button_click", 1), ("button_click", 1), ("Sell", 1)], played);
    }
}
