using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The tutorial overlay, and the gesturing hand of the tutorial kit.
public static partial class Views
{
    private static readonly Vector2 Fingertip = new(53f / 128, 1 - 6f / 128);
    private static readonly Vector2 SkipSize = new(104, 88);

    // The skip button stays in every tutorial. Under the HUD's right-hand column it covers none of its buttons, and
    // in the top corner, beside the diamonds, none of a dialog's.
    private const float SkipGap = 20;
    private static readonly Vector2 SkipOverTown = new(-SideX + 6, StoreOffersEnd - SkipGap - SkipSize.Y / 2);
    private static readonly Vector2 SkipOverDialogs = new(-SideX + 6, CounterY);

    private static SceneObject Tutorial() =>
        View<TutorialPanelCom>(
            Backdrop("BGImg", Color.Hex("#101A33").WithAlpha(0.46f))
                .Having<UiImage>(image => (image.Material, image.BlocksPointer) = (Materials.TutorialMask, false)),
            Group("Middle", Icon("IconImg", "face_nogoods", 240).At(0, 90).Pulsing().Hidden()),
            GuideSpeech().Hidden(),
            Group(
                "Top",
                Button("TapToSkipTxt", "TutorialSkip", Tone.Plain)
                    .Sized(SkipSize.X, SkipSize.Y)
                    .Anchored(Anchor.TopRight, SkipOverTown.X, SkipOverTown.Y)
                    .With(new SkipPlace { OverTown = SkipOverTown, OverDialogs = SkipOverDialogs })
            ),
            Group("HandRoot", Hand("HandImg", 132).Bobbing(10).At(0, -24)).Sized(0, 0).With(new PointingHand()).Hidden()
        );

    // The label that says to continue is as large as the card, so that a click anywhere on it counts.
    private static SceneObject GuideSpeech() =>
        Group(
                "Bottom",
                Icon("CarToonIconImg", "guide", 270).Anchored(Anchor.TopLeft, 140, 104),
                Image("CardImg", "kit_card").Stretched(),
                Paragraph("InfoTxt", size: 32).Stretched(left: 50, top: 34, right: 50, bottom: 78),
                Label("TapToContinueTxt", "TutorialContinue", 24)
                    .Tinted(GainInk)
                    .Having<UiText>(text => (text.Horizontal, text.Vertical) = (UiAlign.End, UiAlign.End))
                    .Stretched(left: 20, top: 16, right: 124, bottom: 38)
                    .Clickable(depth: 2)
                    .With(
                        Backdrop("Reach", Color.Clear).Stretched(-20, -16, -124, -38),
                        Hand("HandImg", 76).Turned(25).Anchored(Anchor.BottomRight, 26, 22).Bobbing(4)
                    )
            )
            .Sized(688, 250)
            .Anchored(Anchor.Bottom, 0, 132);

    private static SceneObject TutorialHand() =>
        View<TutorialHandPanelCom>(
            Backdrop("EvtLayer", Color.Clear).With(new UGUIEventTriggerCom()),
            Group("Container", Group("HandContainer", Hand("HandImg", 132)).Sized(0, 0))
        );

    private static SceneObject Hand(string name, float size) => Icon(name, "icon_hand", size).Pivoted(Fingertip);
}
