/// <summary>A table. It is shown while it is open, and its child "ServePos" is where a waiter stands.</summary>
public sealed class PubSellPos(SceneObject table) : BaseSellPos(table, table, open: true)
{
    public readonly SceneObject servePos = table.Child("ServePos");

    public Vector3 GetServePos() => servePos.Position;
}
