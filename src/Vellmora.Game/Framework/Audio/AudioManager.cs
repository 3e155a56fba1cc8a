/*
 * Plays music as one looping player for each name, and sounds as players spawned from a pool for
 * each name. Both kinds begin in CreatePlayer, which puts a player with the packaged clip under
 * soundRoot, so Init has to come first. PlaySound makes the pool when a name is first played and
 * drops requests that come too soon after the last one. Volumes come from the caller; the saved
 * sound switch only sets what GetVol reports.
 */
namespace CFramework;

/// <summary>Plays music, and sounds from small pools with a cool-down, so that a burst of one sound never stacks.</summary>
public class AudioManager(IAssetManager assetMgr, ISaveManager saveMgr) : IAudioManager
{
    private const float SOUND_CD = 0.1f;
    private const int MAX_SOUND_POOL_SIZE = 5;

    protected readonly ISaveManager saveMgr = saveMgr;

    private readonly Dictionary<string, SoundSource> musicSources = [];
    private readonly Dictionary<string, float> soundPlayTime = [];
    private float audioVol = 1;
    private SceneObject? ear;
    private SceneObject? soundRoot;
    private bool playSound = true;

    public void Init()
    {
        // Objects that are already in the scene are taken over, so a repeated Init does not create
        // a second pair.
        ear = Scene.Find("ear") ?? Scene.Create("ear").With(new SoundListener(), new DontDestroyCom());
        soundRoot = Scene.Find("soundRoot") ?? Scene.Create("soundRoot").With(new DontDestroyCom());
    }

    public bool IsInited() => assetMgr.IsInited() && saveMgr.IsInited();

    public bool CanSkip() => false;

    public void Dispose()
    {
        ear?.Destroy();
        soundRoot?.Destroy();
    }

    public void PlayMusic(string name, float v)
    {
        if (!playSound)
            return;
        RefreshVolume();
        // Music that is already registered is left as it is, so a second call neither restarts it
        // nor changes its volume. A name without a clip is not registered and can be tried again.
        if (musicSources.ContainsKey(name) || CreatePlayer(name) is not { Clip: not null } player)
            return;

        player.Loops = true;
        Play(player, v);
        musicSources[name] = player;
    }

    public void StopMusic(string name)
    {
        // The name is released even if the player is already gone, so that PlayMusic can start it
        // anew.
        if (!musicSources.Remove(name, out var player) || !player.Exists())
            return;
        player.Stop();
        player.Owner.Destroy();
    }

    public void PlaySound(string name, float v, bool autoDestroy)
    {
        if (!playSound)
            return;

        RefreshVolume();
        if (IsCoolingDown(name))
            return;

        // Noted before TryAddPool, which creates the pool and would change the answer.
        var isFirstPlay = !PoolManager.inst.HasPool(name);
        if (isFirstPlay && !TryAddPool(name))
            return;

        var player = PoolManager.inst.Spawn(name).Require<SoundSource>();
        player.Owner.SetParent(soundRoot);
        Play(player, v);
        soundPlayTime[name] = Clock.Time;
        // Registers the first player of a sound under its name, which lets StopMusic reach it.
        if (isFirstPlay)
            musicSources[name] = player;
        if (autoDestroy)
            AutoDestroyCom.AutoDestroy(player.Owner, player.Clip!.Seconds);
    }

    /// <summary>
    /// Reaches all running players, music included. Players started later take the volume passed to
    /// them instead.
    /// </summary>
    public void SetVol(float v)
    {
        audioVol = v;
        foreach (var player in Scene.Running<SoundSource>())
            player.Volume = v;
    }

    public float GetVol() => audioVol;

    /// <summary>
    /// Holds back new music and sounds only; what is already playing goes on.
    /// </summary>
    public void SetEnable(bool flag) => playSound = flag;

    private static void Play(SoundSource player, float volume)
    {
        player.Volume = Math.Clamp(volume, 0, 1);
        player.Play();
    }

    private void RefreshVolume() => audioVol = saveMgr.Peek<SettingInfo>().sound ? 1 : 0;

    /// <summary>
    /// A sound started at 2.00 is refused at 2.05 and plays again at 2.15. Refused requests leave
    /// the noted time alone, so they do not prolong the wait.
    /// </summary>
    private bool IsCoolingDown(string name) =>
        soundPlayTime.TryGetValue(name, out var lastStart) && lastStart + SOUND_CD >= Clock.Time;

    private bool TryAddPool(string name)
    {
        var template = CreatePlayer(name);
        if (template.Clip is null)
            return false;
        template.Owner.IsActive = false;
        PoolManager.inst.AddPool(name, template.Owner, MAX_SOUND_POOL_SIZE);
        return true;
    }

    private SoundSource CreatePlayer(string name)
    {
        // A name without a clip leaves its empty player behind; asking for it again must not leave another.
        if (soundRoot?.Find(name)?.Get<SoundSource>() is { Clip: null } empty)
            return empty;

        var home = Scene.Create(name);
        home.SetParent(soundRoot);
        return home.Add(new SoundSource { Clip = assetMgr.LoadFromResource<SoundClip>(eAssetType.Audio, name) });
    }
}
