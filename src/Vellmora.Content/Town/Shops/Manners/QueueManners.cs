namespace Vellmora.Content;

/// <summary>Has a queue face the counter.</summary>
public sealed class QueueManners : Manners<QueueSellAreaCom>
{
    protected override void OnLateUpdate()
    {
        FaceAll(Area.sellers);
        FaceAll(Area.queue.Places);
    }
}
