/*
 * Builds four dialogs: the settings with their privacy page, the rating, the question before
 * quitting, and the notice of a link. The settings rows all come from SettingRow, with either a
 * switch or a button as the control. Rating and LinkNotice hand their components the pieces
 * directly, the first by looking them up in the finished dialog, the second from the variables it
 * built them in. Settings and Quit pass none here, so their names and nesting need care.
 */
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The settings, rating and quit dialogs, and the notice of a link that the system could not open.
public static partial class Views
{
    /// <summary>
    /// Shared by the dialog and the privacy page, so that the page covers the dialog's full height.
    /// </summary>
    private const float SettingsHeight = 820;

    /// <summary>
    /// The five rows take 5 * 106 + 4 * 12 = 578 from 12 below the top. Adding puts further pieces
    /// at a path inside the finished dialog, so Root and Root/TopBar must exist by then. The
    /// privacy page goes in last, after the button at the bottom.
    /// </summary>
    private static SceneObject Settings() =>
        Dialog<ConfigPanelCom>(
                "ConfigPanelTitle",
                SettingsHeight,
                Column(
                        "Grid",
                        spacing: 12,
                        SettingRow("Item1", "icon_music", "ConfigPanelMusic", SettingSwitch()),
                        SettingRow("Item2", "icon_sound", "ConfigPanelSound", SettingSwitch()),
                        SettingRow("Item3", "icon_camera", "ConfigPanelPerspective", SettingSwitch()),
                        SettingRow(
                            "Item4",
                            "icon_restore",
                            "ConfigPanelPurchases",
                            SettingButton("ConfigPanelRestore")
                        ),
                        SettingRow("Item5", "icon_mail", "ConfigPanelSupport", SettingButton("ConfigPanelWrite"))
                    )
                    .Stretched(top: 12)
            )
            .Adding(
                "Root/TopBar",
                Backdrop("DebugBtn", Color.Clear).Sized(64, 64).Anchored(Anchor.Left, 30, -30).Clickable()
            )
            .Adding(
                "Root",
                Group(
                    "Bottom",
                    Button("PrivacyBtn", "ConfigPanelPrivacy", Tone.Plain)
                        .Sized(320, 88)
                        .Anchored(Anchor.Bottom, 0, 100)
                ),
                PrivacyPage()
            );

    /// <summary>
    /// Item1, Item2, Grid and PrivacyBtn are names that the settings use as well. They are distinct
    /// only by their parents, so a lookup has to go through Privacy.
    /// </summary>
    private static SceneObject PrivacyPage() =>
        Card(
            "Privacy",
            DialogWidth,
            SettingsHeight,
            Column(
                    "Grid",
                    spacing: 20,
                    Group("Emblem", Sunburst("Rays", 300), Icon("IconImg", "icon_privacy", 210)).Band(250),
                    Paragraph("Item1", "ConfigPanelPrivacyInfo", 28).Sized(PictureWidth - 30, 160),
                    SettingRow("Item2", "icon_quest", "ConfigPanelConsent", SettingSwitch()),
                    Button("PrivacyBtn", "ConfigPanelPolicy", Tone.Plain).Sized(420, 88)
                )
                .Stretched(40, 80, 40, 48),
            TopBar("PrivacyTopBar", "ConfigPanelPrivacy")
        );

    /// <summary>
    /// The icon starts at -262 and a button of 172 around 176 ends at 262, so the row is balanced.
    /// The label ends at -174 + 256 = 82, 8 before that button.
    /// </summary>
    private static SceneObject SettingRow(string name, string icon, string key, SceneObject control) =>
        Inset(
            name,
            PictureWidth,
            106,
            Icon("IconImg", icon, 72).At(-226, 0),
            Label("NameTxt", key, 30, width: 256).FlushLeft().At(-174, 0),
            control.At(176, 0)
        );

    /// <summary>
    /// Has the name ClickBtn in common with SettingSwitch, so the control of a row is found at the
    /// same path whichever kind it is.
    /// </summary>
    private static SceneObject SettingButton(string key) => Button("ClickBtn", key, Tone.Confirm).Sized(172, 78);

    /// <summary>
    /// The toggle sits on the track itself: btn and bgImg are the track's own components and only
    /// the knob is a child. On and off are the same travel with opposite signs, so the knob rests
    /// equally far from the middle in either state.
    /// </summary>
    private static SceneObject SettingSwitch() =>
        Switch("ClickBtn")
            .Wired(track => new ConfigPanelToggle
            {
                btn = track.Require<UiButton>(),
                bgImg = track.Require<UiImage>(),
                button = track.Child("Knob"),
                enable = Tone.Confirm.Tint(),
                disable = Tone.Off.Tint(),
                enableVec = KnobTravel,
                disableVec = -KnobTravel,
            });

    private static SceneObject Rating()
    {
        // The query is lazy and builds the stars only when the group below spreads it; running it
        // again would make a second set. The 3 is the middle of five: stars 1, 3 and 5 stand at
        // -208, 0 and 208. Another value of MostStars would need another middle to stay centred.
        var stars = Enumerable
            .Range(1, RateusPanel.MostStars)
            .Select(count =>
                Icon($"Star{count}", "icon_star_plain", 96)
                    .Tinted(RateusPanel.Unlit)
                    .At((count - 3) * 104, 0)
                    .Clickable()
            );
        // StarGo and UrlGo are two states in one place above the same buttons. Both have an
        // InfoTxt, so only the path tells them apart.
        var dialog = Dialog<RateusPanelCom>(
            "RateusPanelTitle",
            height: 724,
            Illustration("Picture", "town_0"),
            Group(
                "StarGo",
                Blurb("InfoTxt", "RateusPanelInfo", height: 108),
                Inset("Well", PictureWidth, 124, Group("Stars", [.. stars])).Hung(434)
            ),
            Group("UrlGo", Blurb("InfoTxt", "RateusPanelUrlInfo", height: 220)),
            Button("CancelBtn", "RateusPanelLater", Tone.Plain).Sized(PairWidth, 92).Hung(562, -PairOffset),
            Button("RateBtn", "RateusPanelRate", Tone.Confirm).Sized(PairWidth, 92).Hung(562, PairOffset)
        );
        // Takes out the cross that Dialog adds, which leaves CancelBtn and RateBtn as the ways to
        // answer.
        dialog.Child("Root/TopBar/CloseBtn").SetParent(null);

        // Dialog puts the content it is given under Root/Middle, so the paths below start from
        // there.
        var middle = dialog.Child("Root/Middle");
        return dialog.Having<RateusPanelCom>(view =>
        {
            view.middleRoot = middle;
            view.starGo = middle.Child("StarGo");
            view.urlGo = middle.Child("UrlGo");
            view.starRoot = middle.Child("StarGo/Well/Stars");
            // Taken from the tree and not from the query, so these are the stars on show. They
            // keep their order: index 0 is Star1. Each child must have a button, so put nothing
            // else into Stars.
            view.stars = [.. view.starRoot.Children.Select(star => star.Require<UiButton>())];
            view.rateBtn = middle.Child<UiButton>("RateBtn");
            view.cancelBtn = middle.Child<UiButton>("CancelBtn");
        });
    }

    /// <summary>
    /// Everything lies in WaitGo, so hiding that one group clears the dialog's content. The inset
    /// ends at 216 and the buttons begin at 242.
    /// </summary>
    private static SceneObject Quit() =>
        Dialog<QuitPanelCom>(
            "QuitPanelTitle",
            height: 450,
            Group(
                "WaitGo",
                Inset(
                        "Info",
                        PictureWidth,
                        200,
                        Icon("GuideImg", "guide", 176).At(-182, 0),
                        Paragraph("InfoTxt", "QuitPanelInfo", 28).Sized(340, 180).FlushLeft().At(-80, 0)
                    )
                    .Hung(116),
                Button("LeaveBtn", "QuitPanelLeave", Tone.Danger).Sized(PairWidth, 92).Hung(288, -PairOffset),
                Button("StayBtn", "QuitPanelStay", Tone.Confirm).Sized(PairWidth, 92).Hung(288, PairOffset)
            )
        );

    /// <summary>
    /// Both paragraphs start without text, which the component fills in through the references set
    /// below.
    /// </summary>
    private static SceneObject LinkNotice()
    {
        // The pieces are kept in variables for the wiring, which therefore does not depend on
        // their names. From the top they take 10 to 120, 135 to 245 for the inset around the
        // address, and 264 to 356.
        var info = Paragraph("InfoTxt", size: 28).Sized(PictureWidth - 10, 110).Hung(65);
        var address = Paragraph("AddressTxt").Sized(PictureWidth - 40, 90);
        var ok = Button("OkBtn", "LinkPanelOk", Tone.Confirm).Sized(PairWidth, 92).Hung(310);
        return Dialog<LinkPanelCom>(
                "LinkPanelTitle",
                height: 480,
                info,
                Inset("Address", PictureWidth, 110, address).Hung(190),
                ok
            )
            .Having<LinkPanelCom>(view =>
                (view.InfoTxt, view.AddressTxt, view.OkBtn) = (
                    info.Require<UiText>(),
                    address.Require<UiText>(),
                    ok.Require<UiButton>()
                )
            );
    }
}
