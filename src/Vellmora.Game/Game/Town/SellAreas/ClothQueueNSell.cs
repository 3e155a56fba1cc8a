/// <summary>One seller of a browse-then-queue area, with a queue of their own.</summary>
[PlainData]
public sealed class ClothQueueNSell
{
    /// <summary>Where the customer being served stands.</summary>
    public SceneObject sellPos = null!;

    /// <summary>The seller's figure.</summary>
    public SceneObject sellerTrans = null!;

    public List<SceneObject> queuePos = [];
}
