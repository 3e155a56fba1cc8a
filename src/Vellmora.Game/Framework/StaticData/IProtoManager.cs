/// <summary>Hands out the static data.</summary>
public interface IProtoManager : IMgr
{
    /// <summary>The tables, shared and read-only; null until they have loaded.</summary>
    DataSources? GetData();
}
