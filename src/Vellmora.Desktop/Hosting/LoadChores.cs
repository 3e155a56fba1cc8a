namespace Vellmora.Desktop;

/// <summary>Uses the rest of the shortest load, when nobody minds a pause, for what would crowd the town's opening.</summary>
internal static class LoadChores
{
    private static readonly string[] Music = ["Audio/Bgm_1", "Audio/Bgm_2"];

    /// <summary>Has the music made, and then hands the garbage of that and of the building back to the system.</summary>
    public static void Start()
    {
        var clips = Array.ConvertAll(Music, AssetCatalog.Current.Require<SoundClip>);
        MainThread.Offload(
            () => Array.ConvertAll(clips, clip => clip.Samples),
            static _ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true)
        );
    }
}
