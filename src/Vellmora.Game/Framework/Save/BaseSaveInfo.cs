/// <summary>A saved record. Its public fields are exactly what is stored.</summary>
public class BaseSaveInfo
{
    /// <summary>Fills a record that is created for the first time. A loaded record never runs it.</summary>
    public virtual void InitDefault() { }
}
