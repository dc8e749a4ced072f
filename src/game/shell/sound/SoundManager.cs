namespace Quintar.Game.Shell.Sound;

/// <summary>Every sound of the game goes through here, past the player's two switches.</summary>
public sealed partial class SoundManager
{
    public const string SoundKey = "sound_enabled";
    public const string MusicKey = "music_enabled";
    const float Half = 0.5f;

    static readonly string[] castleHits = [CastleHit1, CastleHit2, CastleHit3];

    public bool isPlayMusic = Prefs.GetInt(MusicKey, 1) == 1;
    public bool isPlaySound = Prefs.GetInt(SoundKey, 1) == 1;

    /// <summary>Follows the scene even while the music is off, so that switching it on finds the right piece.</summary>
    public bool isPlayMusicHome;

    public int numbCastlAttack;

    public static SoundManager instance => Shared<SoundManager>.GetOrCreate(() => new());

    /// <summary>For stopping the music and setting its volume.</summary>
    public static Playlist PlaylistController => Mixer.Current.Playlist;

    public static SoundManager GetInstance() => instance;

    /// <summary>An empty name is a weapon that makes no sound.</summary>
    public void PlaySound(string name, float volume = 1)
    {
        if (isPlaySound && name != "")
            Mixer.Current.Play(name, volume);
    }

    public void PlaySoundAtPoint(string name, Node at, float volume = 1)
    {
        if (isPlaySound && name != "")
            Mixer.Current.PlayAt(name, at.Point, volume);
    }

    /// <summary>Plays an object's own sound, if it has one; with sound off it is stopped instead.</summary>
    public void PlaySource(SoundSource? source)
    {
        if (isPlaySound)
            source?.Play();
        else
            source?.Stop();
    }

    /// <summary>Plays once, whatever the count. A sound that must go on belongs to a <see cref="SoundSource"/>.</summary>
    public void PlaySoundWithLoop(string name, int loopCount) => PlaySound(name);

    public void PlayButtonClick() => PlaySound(ButtonClick);

    public void PlayEndPieceSound() => PlaySound(EndPieceSound);

    public void PlaysoundPiecePick() => PlaySound(PieacePick);

    public void PlaysoundOnBottom() => PlaySound(OnBottom);

    public void PlaysoundLevelFinish() => PlaySound(LevelFinish);

    public void PlaysoundStarExplore() => PlaySound(StarExplore);

    public void PlaysoundLevelReplay() => PlaySound(LevelReplay);

    public void PlaysoundSelectPieace() => PlaySound(PieaceSelect);

    public void PlaySoundEnemyMove(Node at) => PlaySoundAtPoint(Enemy_Normal_Move, at);

    public void PlaySoundEnemyDie(int enemyID, Node at) => PlaySoundAtPoint(Vadedo_die, at);

    public void PlayCannonShoot(int cannonID)
    {
        if (cannonID is 1 or 2)
            PlaySound(Cannon_1, Half);
        else if (cannonID is 3 or 4)
            PlaySound(Cannon_ice);
    }

    public void PlaySoundCastleAttack()
    {
        if (isPlaySound)
            PlaySound(castleHits[++numbCastlAttack % castleHits.Length], Half);
    }

    public void PlayBackgroundMusicOutGame() => SwitchMusic(home: true);

    public void PlayBackgroundMusicInGame() => SwitchMusic(home: false);

    /// <summary>Starts the scene's piece after the player has switched the music on.</summary>
    public void PlayBgMusic()
    {
        PlaylistController.Volume = isPlayMusicHome ? 1 : Half;
        StartMusic();
    }

    public void PauseSound() => PlaylistController.Pause();

    public void ResumeSound()
    {
        if (isPlayMusic)
            PlaylistController.Resume();
    }

    void SwitchMusic(bool home)
    {
        if (isPlayMusicHome == home)
            return;

        isPlayMusicHome = home;
        if (isPlayMusic)
            StartMusic();
    }

    void StartMusic() => PlaylistController.Start(isPlayMusicHome ? HomeMusic : InGameMusic);
}
