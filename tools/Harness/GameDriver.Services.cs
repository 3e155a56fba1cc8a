using System.Diagnostics;
using Vellmora.LocalServices;

namespace Vellmora.Harness;

public sealed partial class GameDriver
{
    public OfflineAds Ads => App.Service<OfflineAds>();

    public OfflineStore Store => App.Service<OfflineStore>();

    public OfflineAnalytics Analytics => App.Service<OfflineAnalytics>();

    public OfflineRemoteConfig RemoteConfig => App.Service<OfflineRemoteConfig>();

    public OfflineReminders Reminders => App.Service<OfflineReminders>();

    public SqliteKeyValueStore SaveStore => App.Service<SqliteKeyValueStore>();

    /// <summary>The names of the analytics events so far, oldest first.</summary>
    public List<string> AnalyticsNames => Analytics.Events.ConvertAll(entry => entry.Name);

    public void WaitForVideo() => RunUntil(() => Mgr.adMgr.IsRewardADReadyOrHasBoughtNoAD());

    /// <summary>Sits through the video that is showing.</summary>
    public void WatchVideo()
    {
        Shown(AdScreens.VideoName);
        RunUntil(() => !Ads.IsShowing);
    }

    /// <summary>Closes the video that is showing before its end.</summary>
    public void AbandonVideo() => Tap(Shown($"{AdScreens.VideoName}/Card/CloseBtn"));

    public void WaitForStore() => RunUntil(() => IAPManager.Instance?.IsPurchaseFetched() == true);

    /// <summary>Agrees on the purchase sheet that is showing, and gives the store the time to answer.</summary>
    public void ConfirmPurchase()
    {
        Tap(Shown($"{PurchaseSheet.Name}/Card/BuyBtn"));
        Run(0.3);
    }

    public void CancelPurchase() => Tap(Shown($"{PurchaseSheet.Name}/Card/CancelBtn"));

    /// <summary>Makes the disk refuse the save, or take it again, and plays until the game has heard of it.</summary>
    public void RefuseSaves(bool refuses)
    {
        SaveStore.RefusesWrites = refuses;
        PlayUntilTheSaveIs(fault => fault == SaveFault.None != refuses);
        if (refuses)
            ExpectError("[SaveWriter]");
    }

    /// <summary>
    /// Makes the game fail to put its main record into words, as an ad revenue that is not a number does, or mends it,
    /// and plays until the save has heard of it.
    /// </summary>
    public void BreakSaving(bool breaks)
    {
        SaveStatic.GetPlayerInfo().aggregatedAdValue = breaks ? float.NaN : 0;
        PlayUntilTheSaveIs(fault => fault == SaveFault.GameError == breaks);
        if (breaks)
            ExpectError("[SaveStore]");
    }

    /// <summary>Puts an older copy of the save in its place, as a backup put back does, and plays until the game goes beside it.</summary>
    public void ReplaceSave()
    {
        var (save, copy) = (SaveFile.PathIn(App.DataFolder), Path.Combine(App.DataFolder, "save-backup.db"));
        File.WriteAllBytes(copy, SaveFile.OlderCopy(App.DataFolder));
        File.Move(copy, save, overwrite: true);
        PlayUntilTheSaveIs(fault => fault == SaveFault.Replaced);
    }

    private void PlayUntilTheSaveIs(Func<SaveFault, bool> wanted)
    {
        for (var clock = Stopwatch.StartNew(); !wanted(SaveStore.Fault); Thread.Sleep(1))
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(20))
                throw new TimeoutException($"The save is still {SaveStore.Fault} after {clock.Elapsed}.");
            Step();
        }
        Step();
    }

    private static SceneObject Shown(string path) =>
        Scene.Find(path) ?? throw new InvalidOperationException($"{path} is not on the screen.");
}
