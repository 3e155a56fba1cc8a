namespace Vellmora.Content;

/// <summary>All that makes one shop what it is, on a plot 18 units square whose street runs along −z.</summary>
public sealed record ShopPlan(Trade Trade)
{
    /// <summary>The trade's sign: about 1.5 across, centred on the origin and facing front.</summary>
    public required Shape Emblem { get; init; }

    /// <summary>What stands at every stage of the open shop.</summary>
    public required Shape Fixtures { get; init; }

    /// <summary>Stall, house and landmark.</summary>
    public required IReadOnlyList<ShopStage> Stages { get; init; }

    /// <summary>The obstacles, which are the same at every stage.</summary>
    public required Footprint Footprint { get; init; }
    public required SellLayout Selling { get; init; }

    /// <summary>One round for each worker, in the order in which they are taken on.</summary>
    public required IReadOnlyList<Station[]> Rounds { get; init; }

    /// <summary>What the shop gains from a level on.</summary>
    public IReadOnlyList<(int Level, Shape Model)> Decorations { get; init; } = [];

    /// <summary>What is there even while the plot is a building site, such as a hill.</summary>
    public Shape? Landscape { get; init; }

    /// <summary>What takes taps beyond the yard and the buildings at its back, such as a jetty.</summary>
    public IReadOnlyList<BoxCollider> Outworks { get; init; } = [];

    /// <summary>Whatever moves at every stage of the open shop.</summary>
    public IReadOnlyList<SceneObject> Extras { get; init; } = [];
}

/// <summary>A shop at one stage of its growth.</summary>
/// <param name="Goods">The three steps in which the display fills. The first shows even when the stock is out.</param>
/// <param name="Progress">Where the production bar hangs.</param>
/// <param name="Extras">Whatever moves at this stage alone: smoke, fire, sails.</param>
public sealed record ShopStage(
    Shape Building,
    Shape[] Goods,
    int Workers,
    Vector3 Progress,
    params SceneObject[] Extras
);

/// <summary>A stop on a worker's round. Its prop gets "DOPlay" when they come and "DOPause" when they go.</summary>
public sealed record Station(Spot Spot, float Seconds, SceneObject? Prop = null);
