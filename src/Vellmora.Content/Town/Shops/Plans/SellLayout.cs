namespace Vellmora.Content;

/// <summary>Where a shop's customers and sellers stand.</summary>
/// <param name="Waiting">Where customers make for as they come in.</param>
public abstract record SellLayout(Spot[] Waiting)
{
    /// <summary>Gives an object the sell area, with its points and its staff.</summary>
    internal abstract BaseSellAreaCom AddTo(SceneObject area, Trade trade);

    /// <summary>The component that stands for one stage of a shop that sells in this way.</summary>
    internal virtual BaseSplitLevelShopCom AddStageTo(SceneObject stage) => stage.Add<BaseSplitLevelShopCom>();

    protected static List<SceneObject> Points(SceneObject parent, string name, IEnumerable<Spot> spots)
    {
        List<SceneObject> points = [.. spots.Select((spot, i) => spot.ToPoint($"{name}{i}"))];
        parent.With(points);
        return points;
    }

    protected static SceneObject Seller(SceneObject area, Trade trade, Till till)
    {
        var seller = till.Seller.Place(People.Person(Costumes.Seller(trade), "Seller"));
        seller.SetParent(area);
        return seller;
    }
}

/// <summary>A seller's place at a counter, with the customer's opposite.</summary>
public readonly record struct Till(Spot Seller, float Across = 2.4f)
{
    public Spot Customer => Seller.Ahead(Across) with { Yaw = Seller.Yaw + 180 };
}
