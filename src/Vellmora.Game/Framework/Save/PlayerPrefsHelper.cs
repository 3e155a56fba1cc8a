/// <summary>Reads and writes enciphered objects in the key-value store.</summary>
public static class PlayerPrefsHelper
{
    private static IKeyValueStore Store => App.Service<IKeyValueStore>();

    public static bool IsExists(string fileName) => Store.Get(fileName) is not null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Replaces an entry in one step, so that there is no moment at which it is missing.</summary>
    public static void SetData(string fileName, object? pObject)
    {
        if (pObject is null)
            Log.Warning($"[PlayerPrefsHelper] Skip save null object: {fileName}");
        else
            Store.Set(fileName, SaveCipher.Encode(pObject));
    }

    public static T GetData<T>(string fileName) =>
        SaveCipher.Decode<T>(Store.Get(fileName) ?? throw new KeyNotFoundException($"Nothing is saved as {fileName}."));
}
