// The buttons that open the dialogs.
public sealed partial class GamePanel
{
    public void ShowScholar(bool show) => m_panel.ScholarBtn.Owner.IsActive = show;

    public void ShowNOAD(bool show) => m_panel.NoADBtn.Owner.IsActive = show;

    public SceneObject GetTownUnlockBtnTransform() => m_panel.TownUnlockBtn.Owner;

    public void DisableOtherBtnExceptTownUnlock() => EnableOtherButtons(false);

    public void EnableOtherBtnExceptTownUnlock() => EnableOtherButtons(true);

    /// <summary>
    /// Returns the opened panel, so that a caller can go on to fill it, as OnClickTownInfo does.
    /// </summary>
    private static T ClickOpen<T>()
        where T : UIObject, new()
    {
        Mgr.audioMgr.PlayClickSound();
        return Mgr.uiMgr.Add<T>(playSound: true);
    }

    private static void OnClickTownInfo()
    {
        // A click while the panel is already open does nothing, not even play the sound.
        // RefreshInfos takes an argument array, which is empty here because no event is behind the
        // call.
        if (Mgr.uiMgr.Get<TownInfoPanel>() is null)
            ClickOpen<TownInfoPanel>().RefreshInfos([]);
    }

    private static void OnClickConfig() => ClickOpen<ConfigPanel>();

    private static void OnClickDiamondUpgrade() => ClickOpen<DiamondUpgradePanel>();

    private static void OnClickDoubleReward() => ClickOpen<DoubleRewardPanel>();

    private static void OnClickShop() => ClickOpen<DallorShopPanel>();

    private static void OnClickTownUnlockPanel() => ClickOpen<TownUnlockPanel>();

    /// <summary>
    /// This and the next handler skip ClickOpen, so they ask for the panel's opening sound but play
    /// no click sound first.
    /// </summary>
    private static void OnClickBuyScholar() => Mgr.uiMgr.Add<ScholarPanel>(playSound: true);

    private static void OnClickBuyNoAD() => Mgr.uiMgr.Add<NoADPanel>(playSound: true);

    /// <summary>
    /// Run once, from InitEvts. A second run would attach every handler again, and one click would
    /// then open its dialog twice.
    /// </summary>
    private void InitButtons()
    {
        m_panel.TownInfoBtn.Clicked += OnClickTownInfo;
        m_panel.ConfigBtn.Clicked += OnClickConfig;
        m_panel.DiamondUpgradeBtn.Clicked += OnClickDiamondUpgrade;
        m_panel.DoubleRewardBtn.Clicked += OnClickDoubleReward;
        m_panel.ShopBtn.Clicked += OnClickShop;
        m_panel.TownUnlockBtn.Clicked += OnClickTownUnlockPanel;
        m_panel.ScholarBtn.Clicked += OnClickBuyScholar;
        m_panel.NoADBtn.Clicked += OnClickBuyNoAD;
        m_panel.QuestBtn.Clicked += OnClickQuest;
    }

    private void OnClickQuest()
    {
        // Opening the list counts as having seen the finished quest, so the button goes back to
        // its unfinished look.
        MarkQuestButton(finished: false);
        Mgr.uiMgr.Add<QuestPanel>(playSound: true);
    }

    private void EnableOtherButtons(bool flag)
    {
        // Only the buttons listed here change. TownUnlockBtn, QuestBtn and NoADBtn are not among
        // them and keep the state they have.
        UiButton[] buttons =
        [
            m_panel.ConfigBtn,
            m_panel.DiamondUpgradeBtn,
            m_panel.DoubleRewardBtn,
            m_panel.ScholarBtn,
            m_panel.ShopBtn,
            m_panel.TownInfoBtn,
        ];
        // Sets whether the button responds, not whether it is shown, so the visibility chosen by
        // ShowScholar survives being disabled and enabled again.
        foreach (var button in buttons)
            button.Interactable = flag;
    }
}
