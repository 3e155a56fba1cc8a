/// <summary>The notice that the progress is not being saved, or is saved in another file.</summary>
public class SaveNoticeTests
{
    /// <summary>
    /// Refused and broken saving must both say that nothing is saved, while a replaced save must
    /// say where the progress went. Each of the first two faults is lifted before the next is
    /// caused, so a heading answers to one fault only. The language is set on the device before the
    /// game starts.
    /// </summary>
    [Theory]
    [InlineData("English", "Progress not saved", "Saved in another file")]
    [InlineData("ChineseSimplified", "进度未保存", "已保存到另一个文件")]
    public void Its_heading_is_true_of_the_fault(string language, string notSaved, string savedElsewhere)
    {
        using var device = new Device { Language = language };
        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                var heading = game.Hud.Owner.Child<UiText>("SaveNotice/Card/TitleTxt");

                game.RefuseSaves(true);
                Assert.Equal(notSaved, heading.Text);
                game.RefuseSaves(false);
                game.BreakSaving(true);
                Assert.Equal(notSaved, heading.Text);
                game.BreakSaving(false);
                game.ReplaceSave();
                Assert.Equal(savedElsewhere, heading.Text);
            }
        );
    }

    [Fact]
    public void It_is_drawn_over_the_dialogs_their_mask_and_the_tutorial_but_not_the_curtain_and_keeps_clear_of_the_dialog() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                var card = game.Hud.Owner.Child("SaveNotice/Card");
                game.RefuseSaves(true);
                game.Press(Key.Escape);
                game.Step();
                var quit = game.Panel<QuitPanel>().m_go;
                // The card must be drawn above both the dialog and the mask that darkens the
                // screen behind it.
                Assert.True(OrderOf(card) > Math.Max(OrderOf(quit), OrderOf(Mgr.uiMgr.GetUIRoot().Child("Mask"))));
                Assert.True(AreaOf(quit).Intersect(card.Rect.ScreenArea).IsEmpty);
                // Whatever a tap in the middle of the card would hit must not belong to the
                // notice, so the card does not block what lies under it.
                Assert.Null(Canvas.GraphicAt(HeadlessHost.PointOf(card))?.Owner.GetAbove<SaveNoticeCom>());

                var tutorial = Mgr.uiMgr.Add<TutorialPanel>(playSound: false);
                tutorial.SetTopLayer();
                EvtDispatcher.Trigger(Events.OnClickShop, 0);
                // The placing is checked again in a very wide window with another dialog, since
                // the room beside a dialog depends on the window's shape.
                game.Resize(2560, 1080);
                game.Settle();
                var shop = game.Panel<ShopInfoPanel>().m_go;
                // The tutorial has been raised to the top layer and must still stay below the
                // card.
                Assert.True(OrderOf(card) > Math.Max(OrderOf(tutorial.m_go), OrderOf(shop)));
                Assert.True(AreaOf(shop).Intersect(card.Rect.ScreenArea).IsEmpty);

                // The curtain of a move to another town closes over everything.
                var curtain = Mgr.uiMgr.Add<CloudPanel>(playSound: false);
                curtain.TakeToTopLayer();
                game.Step();
                Assert.True(OrderOf(card) < OrderOf(curtain.m_go));
            }
        );

    /// <summary>
    /// Drawing order belongs to the canvas, so it is looked up from the object towards its parents.
    /// </summary>
    private static int OrderOf(SceneObject thing) => thing.GetAbove<UiCanvas>()!.SortingOrder;

    /// <summary>Where a dialog shows anything: its card, its ribbon and its close button.</summary>
    private static Rect AreaOf(SceneObject view) =>
        view.GetAllBelow<UiGraphic>()
            .Select(graphic => graphic.Owner.Rect.ScreenArea)
            .Aggregate((all, area) => new(Vector2.Min(all.Min, area.Min), Vector2.Max(all.Max, area.Max)));
}
