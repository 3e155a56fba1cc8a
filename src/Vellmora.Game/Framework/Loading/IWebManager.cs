/// <summary>Sends requests whose answer is a text.</summary>
public interface IWebManager : IMgr
{
    void SendWebRequest(string url, Action<string>? cb, Action<string>? errCb);

    void SendWebRequest(WebRequest req, Action<string>? cb, Action<string>? errCb);
}
