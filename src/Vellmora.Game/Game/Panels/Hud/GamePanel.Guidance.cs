// What tells the player where to go next: the arrow, the new-town signal, the quest tip and two tutorials.
public sealed partial class GamePanel
{
    private const float TipMoveSec = 0.3f;
    /// <summary>
    /// Counted from the start of the opening move, so the tip rests for about 1.5 - 0.3 = 1.2
    /// seconds before it goes.
    /// </summary>
    private const float TipStaySec = 1.5f;
    private const float TutorialRetrySec = 1;

    private static readonly Vector3 TipPos = new(0, -275, 0);

    /// <summary>
    /// Set when a quest is finished and cleared when the tip is shown, which OnUpdate puts off
    /// while a dialog is open. Several quests finished in the meantime give a single tip.
    /// </summary>
    private bool needShowQuest;
    private Routine? tipClosing;

    public void ShowUnlockArrow(Vector3 worldPos)
    {
        m_panel.unlockArrowCom?.SetCameras(Camera.Main, Mgr.uiMgr.GetUICam());
        m_panel.unlockArrowCom?.SetTargetPosition(worldPos);
    }

    public void ClearUnlockArrow() => m_panel.unlockArrowCom?.ClearTarget();

    private static bool CanAffordNewTown()
    {
        foreach (var town in SaveStatic.GetAllTownModels())
        {
            if (!town.Unlocked() && SaveStatic.HasEnoughCoin(town.GetUnlockCost()))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Runs at the start and on every change of coins, so a tutorial held back by an open dialog
    /// gets another chance at the next change.
    /// </summary>
    private void RefreshTownSignal()
    {
        m_panel.UnlockTownSignal.IsActive = CanAffordNewTown();
        if (m_panel.UnlockTownSignal.IsActive)
            AddUnlockTownTutorial();
    }

    private void AddUnlockTownTutorial()
    {
        // The flag below is set only once the tutorial has been added, so leaving here does not
        // use it up.
        if (SaveStatic.HasShowUnlockTownTutorial() || HasOtherUI() || App.IsQuitting)
            return;
        TutorialMgr.AddUnlockTownTutorial();
        SaveStatic.GetPlayerInfo().hasShowUnlockTownTutorial = true;
    }

    private void ShowNoGoodsTutorial()
    {
        if (SaveStatic.HasShowStockNotEnoughTutorial())
            return;
        // Tries again each second until no dialog is in the way. Should several tries be pending,
        // the first to succeed sets the flag and the rest end at the check above. Close removes
        // what is still waiting.
        if (HasOtherUI())
        {
            SupportBehavior.inst?.AddCbAfter(TutorialRetrySec, ShowNoGoodsTutorial, unscaleTime: false);
            return;
        }
        TutorialMgr.AddStockNotEnoughTutorial();
        SaveStatic.GetPlayerInfo().hasShowStockNotEnoughTutorial = true;
    }

    private void OnFinishQuest(object[] args)
    {
        // With the quest list already open, neither the mark nor the tip is needed.
        if (Mgr.uiMgr.Get<QuestPanel>() is not null)
            return;
        MarkQuestButton(finished: true);
        needShowQuest = true;
    }

    private void MarkQuestButton(bool finished) =>
        (m_panel.QuestFinishGo.IsActive, m_panel.QuestUnFinishGo.IsActive) = (finished, !finished);

    private void ShowQuestComplete()
    {
        needShowQuest = false;
        // The tip starts at the quest button with no size, then grows while it moves to TipPos.
        // Both texts start invisible and only the completion text is faded in.
        var tip = m_panel.questGo;
        (tip.Position, tip.LocalScale) = (m_panel.QuestBtn.Position, Vector3.Zero);
        m_panel.completeQuestGo.Alpha = m_panel.newQuestGo.Alpha = 0;
        tip.MoveLocalTo(TipPos, TipMoveSec);
        tip.ScaleTo(1, TipMoveSec);
        m_panel.completeQuestGo.FadeTo(1, TipMoveSec);
        // The closing of an earlier tip may still be pending and would hide this one too soon.
        tipClosing?.Stop();
        tipClosing = m_panel.After(Wait.Seconds(TipStaySec), HideQuestComplete);
    }

    private void HideQuestComplete()
    {
        // Reverses the opening. The button's position is read again, so the tip returns to where
        // the button is now.
        m_panel.questGo.MoveTo(m_panel.QuestBtn.Position, TipMoveSec);
        m_panel.questGo.ScaleTo(0, TipMoveSec);
        m_panel.completeQuestGo.FadeTo(0, TipMoveSec);
    }
}
