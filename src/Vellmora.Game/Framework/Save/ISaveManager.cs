/// <summary>Keeps one saved record of each type.</summary>
public interface ISaveManager : IMgr
{
    /// <summary>Stores a record with its defaults, unless there is one already.</summary>
    void InitData<T>()
        where T : BaseSaveInfo, new();

    /// <summary>Stores a record. An error of the game's on the way is told to the player, not thrown.</summary>
    void Save<T>(T? data)
        where T : BaseSaveInfo;

    /// <summary>A new copy of the stored record, which is created first if it is missing.</summary>
    T Load<T>()
        where T : BaseSaveInfo, new();

    /// <summary>The key under which the record is stored.</summary>
    string GetPath<T>();

    bool IsExist<T>();

    /// <summary>A stored record to read, never to change. It is decoded again only after its entry was written.</summary>
    T Peek<T>()
        where T : BaseSaveInfo, new();

    /// <summary>Loads, changes and saves a record. An error on the way is told to the player, not thrown.</summary>
    void Edit<T>(Action<T> change)
        where T : BaseSaveInfo, new();
}
