namespace Vellmora.Content;

/// <summary>The seven kinds of shop, in the order in which they open.</summary>
public enum Trade
{
    Bakery,
    Weapon,
    Tavern,
    Armor,
    Fish,
    Mine,
    Jewelry,
}
