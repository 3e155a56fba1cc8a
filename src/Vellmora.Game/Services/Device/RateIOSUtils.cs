/// <summary>The hook for rating without leaving the game. It declines, so that the store page is opened instead.</summary>
public static class RateIOSUtils
{
    public static bool GoToComment()
    {
        Log.Info("ios内置评分失败");
        return false;
    }
}
