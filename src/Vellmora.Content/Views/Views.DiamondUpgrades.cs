/*
 * Builds the diamond upgrade dialog from kit pieces: a fixed header band with a scrolling list
 * beneath it. The dialog method puts a single row from the row method into the list. That row
 * carries a component holding references to its pieces, and nothing here reads an upgrade's level
 * or cost.
 */
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The list of permanent upgrades.
public static partial class Views
{
    /// <summary>
    /// The header's 88 and the list's top of 96 belong together, leaving a gap of 8. The middle is
    /// 980 - 104 = 876 high, so the list gets 780. Band makes the header as wide as its parent,
    /// overriding ContentWidth.
    /// </summary>
    private static SceneObject DiamondUpgradeDialog() =>
        Dialog<DiamondUpgradePanelCom>(
            "DiamondUpgradePanelTitle",
            TallestDialog,
            Inset(
                    "InfoContent",
                    ContentWidth,
                    88,
                    Icon("IconImg", "icon_diamond_upgrade", 72).Anchored(Anchor.Left, 74),
                    Label("NameTxt", "DiamondUpgradePanelName", 28, 430).FlushLeft().Anchored(Anchor.Left, 138)
                )
                .Band(88),
            ScrollList(DiamondUpgradeRow()).Stretched(top: 96)
        );

    /// <summary>
    /// Wired looks the pieces up by path, so it must follow their creation, and renaming one means
    /// changing its path too. CostTxt sits under ConfirmBtn because PriceButton creates it there.
    /// </summary>
    private static SceneObject DiamondUpgradeRow() =>
        RowTemplate(
                "UpgradeItem",
                RowHeight,
                RowIcon("icon_diamond_upgrade"),
                Badge("LvBGImg", Tone.Diamond, 76, LevelText("LvTxt", 64).At(0, 2)).Sized(76, 34).UnderRowSlot(),
                Paragraph("InfoTxt", size: 25).Sized(RowTextWidth, 62).InRowText(22),
                RowBar("LvProgress", Tone.Diamond),
                Caption("IncreaseTxt", size: 22, width: 120).OnRowBar(),
                PriceButton("ConfirmBtn", "DiamondUpgradePanelBuy", Tone.Diamond, "UpgradeTxt", "CostTxt").InRowEnd(),
                Icon("FullLvIcon", "icon_medal", 72)
                    .With(Label("Txt", "CommonMax", 26, 190).At(0, -55))
                    .Anchored(Anchor.Right, -112, 20)
            )
            .Wired(row => new DiamondUpgradeItemCom
            {
                lvTxt = row.Child<UiText>("LvBGImg/LvTxt"),
                diamondCostTxt = row.Child<UiText>("ConfirmBtn/CostTxt"),
                infoTxt = row.Child<UiText>("InfoTxt"),
                increaseTxt = row.Child<UiText>("IncreaseTxt"),
                upgradeBtn = row.Child<UiButton>("ConfirmBtn"),
                diamondImg = row.Child<UiImage>("IconImg"),
                progressBar = row.Child<UGUIProgressBarCom>("LvProgress"),
                fullLvIconGo = row.Child("FullLvIcon"),
            });
}
