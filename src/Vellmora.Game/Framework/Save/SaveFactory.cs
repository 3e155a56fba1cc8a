/// <summary>Names the files of the records that can also be kept as files.</summary>
public class SaveFactory
{
    public virtual string GetPath<T>() =>
        App.DataFolder
        + typeof(T).Name switch
        {
            "PlayerInfo" => "/playerinfo.sav",
            "SettingInfo" => "/setting.sav",
            "PlayerRecordInfo" => "/playerrecord.sav",
            var other => throw new ArgumentException($"No path for this type:{other}"),
        };
}
