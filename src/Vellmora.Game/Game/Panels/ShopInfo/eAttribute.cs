/// <summary>The icon of an attribute row.</summary>
public enum eAttribute
{
    None,
    Coin,
    Time,
    Person,
    Stock,
}
