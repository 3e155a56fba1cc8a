/// <summary>What the bot does besides shopping: chests, stalls, quests, and the visitors that the quests ask for.</summary>
public sealed class Errands(GameDriver game, Hands hands, Chronicle chronicle)
{
    /// <summary>How often the bot looks up from its shopping.</summary>
    private static readonly TimeSpan RoundGap = TimeSpan.FromSeconds(8);

    /// <summary>
    /// Starts at zero, so the first call makes a round at once.
    /// </summary>
    private TimeSpan nextRound;

    public void RunIfDue()
    {
        if (chronicle.Now < nextRound)
            return;
        OpenChests();
        EmptyStalls();
        CollectQuests();
        MeetVisitors();
        TakeOffer(eQuestType.GetMorePersonReward, eRewardVideoEventType.MorePersonVideo);
        TakeOffer(eQuestType.GetQuickProduce, eRewardVideoEventType.QuickProduceVideo);
        TakeOffer(eQuestType.GetQuickSell, eRewardVideoEventType.QuickSellVideo);
        SpendDiamonds();
        // Set after the errands, so the gap runs from the end of a round: one that ends at 20
        // seconds is followed by the next at 28 or later.
        nextRound = chronicle.Now + RoundGap;
    }

    private static BaseQuest? QuestToCollect() =>
        QuestHandler.GetCurrentQuest().Find(quest => quest.IsFinish() && !QuestHandler.GetQuestHasGotReward(quest.id));

    /// <summary>
    /// The chests are listed before the first tap. TapInTown passes over any that are gone by their
    /// turn.
    /// </summary>
    private void OpenChests() => Scene.FindAll<ChestCom>().ForEach(hands.TapInTown);

    private void EmptyStalls() =>
        Scene.FindAll<MiniShopCom>().FindAll(stall => stall.coinSignGo.IsActive).ForEach(hands.TapInTown);

    private void CollectQuests()
    {
        // The quest is looked up anew on each pass, since collecting one changes the answer. The
        // loop also ends when the panel does not open.
        while (QuestToCollect() is { } quest && hands.OpenFromHud<QuestPanel>(hands.Hud.QuestBtn) is { } panel)
        {
            hands.Tap(panel.itemDic[quest.id].getBtn);
            hands.LetDialogSettle();
            // The same quest still waiting means that the tap came to nothing. Leaving here keeps
            // the loop from running forever and the quest from being noted as paid; a later round
            // tries again.
            if (QuestToCollect() == quest)
                return;
            chronicle.NoteQuest(quest);
        }
    }

    private void MeetVisitors()
    {
        if (Wishes.IsAsked(eQuestType.GetThiefReward) && game.Town.thiefCom is { canClick: true } thief)
            TakeShare(thief);
        if (
            Wishes.IsAsked(eQuestType.GetQuickCoin)
            && Scene.Find<GoldDeliverymanCom>() is { arrived: true, clicked: false } courier
        )
            TakeShare(courier);
    }

    private void TakeShare(Component visitor)
    {
        if (hands.OpenFromTown<RewardVideoGiftPanel>(visitor)?.m_panel is not { } gift)
            return;
        // Without an active coin button the gift is closed, so that the panel does not stay in the
        // way.
        hands.Tap(gift.quickCoinBtnGo.IsActive ? gift.quickCoinGetBtn : gift.CloseBtn);
        hands.LetDialogSettle();
    }

    private void TakeOffer(eQuestType quest, eRewardVideoEventType offer)
    {
        // The conditions run from looking to acting: the last one taps the icon, so it must come
        // after the others. The icon is found by the name of the enum member, which has to match
        // the object in the bar.
        if (
            Wishes.IsAsked(quest)
            && SaveStatic.HasEnoughDiamond(Const.VIDEOREWARD_DIAMOND_COST)
            && hands.Hud.MsgLeftBarGo.Find(offer.ToString()) is { } icon
            && hands.OpenFromHud<RewardVideoGiftPanel>(icon.Require<UiButton>())?.m_panel is { } gift
        )
        {
            hands.Tap(gift.FreeBtn.Owner.IsActive ? gift.FreeBtn : gift.DiamondBtn);
            hands.LetDialogSettle();
        }
    }

    private void SpendDiamonds()
    {
        // NextUpgrade holds back the price of one timed offer unless a quest asks for diamond
        // upgrades, which leaves TakeOffer something to pay with.
        if (
            Wishes.NextUpgrade() is { } kind
            && hands.OpenFromHud<DiamondUpgradePanel>(hands.Hud.DiamondUpgradeBtn) is { } panel
        )
            hands.Tap(panel.dics[kind].upgradeBtn);
    }
}
