/// <summary>Searches the short lists of the tables and models without allocating.</summary>
public static class ListLookup
{
    /// <summary>The first item that has the key, or null.</summary>
    public static T? FindByKey<T>(this List<T> items, int key, Func<T, int> keyOf)
        where T : class
    {
        foreach (var item in items)
        {
            if (keyOf(item) == key)
                return item;
        }
        return null;
    }
}
