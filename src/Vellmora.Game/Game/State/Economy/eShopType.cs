/// <summary>The kinds of shop. A member's name is also its text key and, after "ic_", its icon.</summary>
public enum eShopType
{
    Bakery = 1,
    Weapon,
    Tavern,
    Armor,
    Fish,
    Stope,
    Jewelry,
    AlchemyWork,
    Magic,
    Gem,
    Dock,
    Statue,
}
