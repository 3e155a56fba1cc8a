/// <summary>A product id with the callback that waits for its purchase.</summary>
public sealed class Transaction(string pid, Action<bool>? cb)
{
    public string productId = pid;
    public Action<bool>? resultCb = cb;
}
