/// <summary>The kind of interface that the managers are set up for. Only <see cref="UGUI"/> builds a root.</summary>
public enum eUIType
{
    NGUI,
    UGUI,
}
