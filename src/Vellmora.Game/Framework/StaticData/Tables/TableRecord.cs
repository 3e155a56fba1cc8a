/// <summary>One row of a table of the static data.</summary>
public abstract class TableRecord<T>
    where T : TableRecord<T>
{
    /// <summary>A new record from a text row whose cells stand in the order of the member numbers.</summary>
    public abstract T GetData(DataRow r);

    /// <summary>A copy that shares the lists.</summary>
    public T Clone() => (T)MemberwiseClone();
}
