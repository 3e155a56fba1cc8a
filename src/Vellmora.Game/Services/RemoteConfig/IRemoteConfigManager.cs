/// <summary>Tuning values by key: the fetched value where there is a usable one, else the compiled default.</summary>
public interface IRemoteConfigManager : IMgr
{
    /// <summary>For a key that holds an integer, always a text that parses as one.</summary>
    string GetStringValue(string key);

    long GetLongValue(string key);

    double GetDoubleValue(string key);

    bool GetBoolValue(string key);

    bool IsFetched();
}
