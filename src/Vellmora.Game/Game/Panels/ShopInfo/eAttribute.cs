/// <summary>The icon of an attribute row.</summary>
public enum eAttribute
{
    None,
    Coin,
    Time,
    Person,
    Stock,

    /// <summary>The people in town.</summary>
    Townsfolk,

    /// <summary>People coming into town.</summary>
    Arrival,

    /// <summary>People served at the shops.</summary>
    Service,

    /// <summary>People in the shops' queues.</summary>
    Queue,

    /// <summary>Goods a shop makes in a minute.</summary>
    Production,

    /// <summary>Customers a shop's sellers serve in a minute.</summary>
    Selling,

    /// <summary>The sellers a shop has hired.</summary>
    Seller,
}
