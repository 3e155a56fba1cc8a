// The buttons that open the dialogs.
public sealed partial class GamePanel
{
    public void ShowScholar(bool show) => m_panel.ScholarBtn.Owner.IsActive = show;

    public void ShowNOAD(bool show) => m_panel.NoADBtn.Owner.IsActive = show;

    public SceneObject GetTownUnlockBtnTransform() => m_panel.TownUnlockBtn.Owner;

    public void DisableOtherBtnExceptTownUnlock() => EnableOtherButtons(false);

    public void EnableOtherBtnExceptTownUnlock() => EnableOtherButtons(true);

    private static T ClickOpen<T>()
        where T : UIObject, new()
    {
        Mgr.audioMgr.PlayClickSound();
        return Mgr.uiMgr.Add<T>(playSound: true);
    }

    private static void OnClickTownInfo()
    {
        if (Mgr.uiMgr.Get<TownInfoPanel>() is null)
            ClickOpen<TownInfoPanel>().RefreshInfos([]);
    }

    private void InitButtons()
    {
        m_panel.TownInfoBtn.Clicked += OnClickTownInfo;
        m_panel.ConfigBtn.Clicked += () => ClickOpen<ConfigPanel>();
        m_panel.DiamondUpgradeBtn.Clicked += () => ClickOpen<DiamondUpgradePanel>();
        m_panel.DoubleRewardBtn.Clicked += () => ClickOpen<DoubleRewardPanel>();
        m_panel.ShopBtn.Clicked += () => ClickOpen<DallorShopPanel>();
        m_panel.TownUnlockBtn.Clicked += () => ClickOpen<TownUnlockPanel>();
        m_panel.ScholarBtn.Clicked += () => Mgr.uiMgr.Add<ScholarPanel>(playSound: true);
        m_panel.NoADBtn.Clicked += () => Mgr.uiMgr.Add<NoADPanel>(playSound: true);
        m_panel.QuestBtn.Clicked += OnClickQuest;
    }

    private void OnClickQuest()
    {
        MarkQuestButton(finished: false);
        Mgr.uiMgr.Add<QuestPanel>(playSound: true);
    }

    private void EnableOtherButtons(bool flag)
    {
        UiButton[] buttons =
        [
            m_panel.ConfigBtn,
            m_panel.DiamondUpgradeBtn,
            m_panel.DoubleRewardBtn,
            m_panel.ScholarBtn,
            m_panel.ShopBtn,
            m_panel.TownInfoBtn,
        ];
        foreach (var button in buttons)
            button.Interactable = flag;
    }
}
