/// <summary>Brings the downloaded files in line with the update server's list.</summary>
public interface IUpdateManager : IMgr
{
    /// <summary>Finds the listed files that are missing or differ.</summary>
    void CheckAllLocalFiles(Action<List<UpdateFile>>? finishCb, Action<string>? errorCb);

    void CheckAndUpdateFiles(Action? finishCb, Action<float>? progressCb, Action<string>? errorCb);
}
