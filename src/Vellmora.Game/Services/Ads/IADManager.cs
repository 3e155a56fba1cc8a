namespace CFramework;

/// <summary>Loads and shows ad units by id.</summary>
public interface IADManager : IMgr
{
    bool IsRewardADReady(string unitId);

    bool IsInterstitialADReady(string unitId);

    void ShowBannerAD(string unitId, eBannerADPosition pos);

    void CloseBannerAD(string unitId);

    /// <summary>Never fails: each callback runs exactly once, the reward's first.</summary>
    void ShowRewardVideoAD(string unitId, Action<bool>? onReciveCb, Action? onCloseCb);

    void ShowInterstitialAD(string unitId);

    void PreloadRewardVideo(string unitId);

    void PreloadInterstitial(string unitId);
}
