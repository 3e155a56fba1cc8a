/// <summary>Where the static data and its sources are kept.</summary>
public static class DataConst
{
    public const string PROTO_FILE_PATH = "Assets/Framework/Protos";
    public const string PROTO_TEMP_PATH = PROTO_FILE_PATH + "/RecordTemplate.txt";

    public static string PROTO_LOCAL_PATH => StaticProtoDataManager.GetStreamingProtoPath();

    public static string EXCEL_PATH => App.ContentFolder + "/Framework/Excels";
}
