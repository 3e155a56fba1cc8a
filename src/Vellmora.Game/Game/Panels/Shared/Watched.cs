/// <summary>Remembers the value that is on show, so that a text is only made again when it would differ.</summary>
public sealed class Watched<T>
{
    private bool hasValue;
    private T? shown;

    /// <summary>Takes note of a value, and answers whether it is the first or differs from the one before.</summary>
    public bool Changed(T value)
    {
        if (hasValue && EqualityComparer<T>.Default.Equals(shown, value))
            return false;
        (hasValue, shown) = (true, value);
        return true;
    }
}
