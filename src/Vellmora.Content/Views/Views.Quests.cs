/*
 * Builds the dialog of QuestPanelCom, a scrolling list around one hidden row, and wires that row's
 * QuestItemCom to its pieces by name. The row holds both states of a quest and both kinds of
 * reward at once, and the component chooses between them.
 */
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The list of quests.
public static partial class Views
{
    /// <summary>
    /// The list gets a single row, so it looks empty until the panel fills it from that pattern.
    /// </summary>
    private static SceneObject QuestDialog() =>
        Dialog<QuestPanelCom>("QuestPanelTitle", height: 720, ScrollList(QuestRow())).WithCrossNamed("XIcon");

    /// <summary>
    /// The two quest icons cover each other, as do coin and diamond, and none is hidden here. The
    /// bar is 360 wide around 194 and ends at 374, where the text also ends (130 + 244). InfoTxt is
    /// aligned to its top, so a single line stays close under the title.
    /// </summary>
    private static SceneObject QuestRow() =>
        Row(
                "QuestItem",
                192,
                Slot("SlotImg", 106).Anchored(Anchor.Left, 66, 28),
                Icon("IconUnFinish", "icon_quest", 86).Anchored(Anchor.Left, 66, 28),
                Icon("IconFinish", "icon_gift", 86).Anchored(Anchor.Left, 66, 28).Pulsing(),
                Label("TitleTxt", size: 28, width: 244).InRowText(60),
                RowNote("InfoTxt").Sized(244, 56).Having<UiText>(text => text.Vertical = UiAlign.Start).InRowText(10),
                ProgressBar("ProgressBar", Tone.Confirm, 360, height: 38, fill: "FGImg")
                    .With(Caption("PercentTxt", size: 22, width: 344))
                    .Anchored(Anchor.Left, 194, -58),
                Inset("RewardBGImg", 172, 84).Anchored(Anchor.Right, -98, 40),
                Label("RewardTxt", "QuestPanelReward", 22, 108).Tinted(SoftInk).Anchored(Anchor.Right, -77, 59),
                Icon("CoinIcon", "icon_coin", 42).Anchored(Anchor.Right, -161, 40),
                Icon("DiamondIcon", "icon_diamond", 42).Anchored(Anchor.Right, -161, 40),
                Label("RewardNumTxt", size: 32, width: 124).Anchored(Anchor.Right, -77, 26),
                Button("GetBtn", "QuestPanelGet", Tone.Gold, label: "BuyTxt")
                    .Sized(172, 78)
                    .Anchored(Anchor.Right, -98, -46)
            )
            .Hidden()
            .With(new UiGroup())
            .Wired(row => new QuestItemCom
            {
                finishIcon = row.Child("IconFinish"),
                unfinishIcon = row.Child("IconUnFinish"),
                titleTxt = row.Child<UiText>("TitleTxt"),
                infoTxt = row.Child<UiText>("InfoTxt"),
                rewardNumTxt = row.Child<UiText>("RewardNumTxt"),
                coinIcon = row.Child("CoinIcon"),
                diamondIcon = row.Child("DiamondIcon"),
                progressBar = row.Child<UGUIProgressBarCom>("ProgressBar"),
                progressTxt = row.Child<UiText>("ProgressBar/PercentTxt"),
                getBtn = row.Child<UiButton>("GetBtn"),
            });
}
