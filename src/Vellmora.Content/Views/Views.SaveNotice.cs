using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The notice that the progress is not being saved, or is saved elsewhere. It hangs below the counters and the boosts,
// between the side columns, where it covers no control in any shape of window. Its card has a canvas of its own, to be
// drawn over the dialogs; with no raycaster, it stops no pointer.
public static partial class Views
{
    private const float SaveNoticeWidth = 450;
    private const float SaveNoticeHeight = 132;
    private const float SaveNoticeY = -404;

    // While a dialog is open, the notice stands beside it where there is room, and elsewhere just below the counters,
    // over the boosts that the dialog's mask dims. Only the tallest dialogs reach so high, and then with their ribbons.
    private const float SaveNoticeBesideDialogsX = -(DialogWidth + SaveNoticeWidth) / 2 - 24;
    private const float SaveNoticeBesideDialogsFrom = 2 * (-SaveNoticeBesideDialogsX + SaveNoticeWidth / 2 + 16);
    private const float SaveNoticeOverDialogsY = -200;

    // Two lines: a reason may name the file that the game goes to instead.
    private const float ReasonHeight = 62;

    private static SceneObject SaveNotice() =>
        Group(
                "SaveNotice",
                Plaque(
                        "Card",
                        SaveNoticeWidth,
                        SaveNoticeHeight,
                        RoundFace("Mark", Tone.Danger, Icon("IconImg", "icon_exclaim", 44), size: 68)
                            .Anchored(Anchor.Left, 48, 0)
                            .Pulsing(0.06f),
                        Label("TitleTxt", "", 30, width: 340)
                            .Tinted(Palette.Red)
                            .FlushLeft()
                            .Anchored(Anchor.Left, 94, 31),
                        Label("ReasonTxt", "", 24, width: 340)
                            .Sized(340, ReasonHeight)
                            .Having<UiText>(text => text.Wraps = true)
                            .FlushLeft()
                            .Anchored(Anchor.Left, 94, -17)
                    )
                    .Hidden()
                    .With(new UiCanvas())
            )
            .Sized(SaveNoticeWidth, SaveNoticeHeight)
            .Anchored(Anchor.Top, 0, SaveNoticeY)
            .With(
                new SaveNoticeCom
                {
                    BesideDialogs = new(SaveNoticeBesideDialogsX, SaveNoticeY),
                    BesideDialogsFrom = SaveNoticeBesideDialogsFrom,
                    OverDialogs = new(0, SaveNoticeOverDialogsY),
                }
            );
}
