/// <summary>The game's music and named sounds, and the player's two switches for them.</summary>
public sealed class GameAudioManager(IAssetManager assetMgr, ISaveManager saveMgr) : AudioManager(assetMgr, saveMgr)
{
    private const string Tune = "Bgm_1";
    private const string Ambience = "Bgm_2";
    /// <summary>
    /// Lies outside the volumes 0 and 1, so a switch that has not been read differs from one that
    /// is off.
    /// </summary>
    private const float NotRead = -1;
    /// <summary>
    /// The distance at which a burst of coins has faded to nothing: at 15 the volume is 1 - 15 / 60
    /// = 0.75, and from 60 on it is 0.
    /// </summary>
    private const float CoinEarshot = 60;

    private static readonly Vector3 FocusOffset = new(33, 0, 33);

    public bool hasSound;
    public bool hasMusic;

    private float soundV = NotRead;
    private float musicV = NotRead;
    private SceneObject? camObj;

    public void PlayBGM()
    {
        // The switches must be read first: an unread volume of -1 would be clamped to 0, and the
        // music would start silent. With music switched off, the players start at volume 0 all the
        // same, so EnableMusic can bring them up later.
        InitSoundNMusic();
        PlayMusic(Tune, musicV);
        PlayMusic(Ambience, musicV);
    }

    public void PlayClickSound() => Play(Chance.Value < 0.5f ? "Pop_normal" : "Pop_pitchy");

    /// <summary>Plays a burst of coins, the softer the farther it is from what the camera looks at.</summary>
    public void PlayCoinSound(Vector3 pos)
    {
        // Only the ground plane counts; a difference in height does not soften the sound.
        var distance = Vector2.Distance(pos.XZ(), GetCameraFocusPos().XZ()) / CoinEarshot;
        PlaySound("ExplodeCoins", soundV == 0 ? 0 : 1 - Math.Clamp(distance, 0, 1), autoDestroy: true);
    }

    public void PlaySwitch() => Play("ShortSwish");

    public void PlayNewBuildingSound() => Play("RateUsJingle");

    public void PlayCloseSound() => Play("Clone");

    public void PlayResourceSound() => Play("resource");

    /// <summary>Reads the saved switches, the first time it is called.</summary>
    public void InitSoundNMusic()
    {
        if (soundV != NotRead)
            return;
        var settings = saveMgr.Peek<SettingInfo>();
        (soundV, musicV) = (VolumeOf(settings.sound), VolumeOf(settings.bgm));
    }

    public void EnableSound(bool flag)
    {
        // The field serves sounds yet to come, the save serves the next session and RefreshVolume,
        // and SetVolumes reaches the players that are already running.
        soundV = VolumeOf(flag);
        saveMgr.Edit<SettingInfo>(settings => settings.sound = flag);
        SetVolumes(ofMusic: false, soundV);
    }

    public void EnableMusic(bool flag)
    {
        musicV = VolumeOf(flag);
        saveMgr.Edit<SettingInfo>(settings => settings.bgm = flag);
        // Music is muted, not stopped, so its players stay registered and switching it on again
        // needs no new PlayBGM.
        SetVolumes(ofMusic: true, musicV);
    }

    public Vector3 GetCameraFocusPos()
    {
        // The camera root is kept between calls and looked up again once it has been destroyed.
        if (!camObj.Exists())
            camObj =
                Scene.Find<ScreenControlCom>()?.camRoot
                ?? throw new InvalidOperationException("There is no camera controller.");
        return camObj.Position + FocusOffset;
    }

    private static float VolumeOf(bool isOn) => isOn ? 1 : 0;

    private static void SetVolumes(bool ofMusic, float volume)
    {
        foreach (var player in Scene.Running<SoundSource>())
        {
            // Sorts players by clip name: the two background tracks count as music and any other
            // clip as a sound, so "Clone" is touched only when ofMusic is false. Players without a
            // clip are passed over.
            if (player.Clip is { } clip && (clip.Name is Tune or Ambience) == ofMusic)
                player.Volume = volume;
        }
    }

    private void Play(string name) => PlaySound(name, soundV, autoDestroy: true);
}
