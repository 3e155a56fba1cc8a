/// <summary>The switches of the settings panel.</summary>
public sealed class SettingInfo : BaseSaveInfo
{
    public bool vibrate;
    public bool sound;
    public bool bgm;
    public bool perspective;

    // On from the start, so that it is also on in a save from before it existed.
    public bool privacy = true;

    public override void InitDefault() => vibrate = sound = bgm = true;
}
