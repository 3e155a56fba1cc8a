/*
 * Asks the player about one purchase and passes the answer to one of two callbacks. Both buttons
 * and the action given to Modal lead to Close, which takes the sheet away before it calls back.
 * Show returns the sheet without waiting for an answer, so the caller can check whether it is
 * still open.
 */
using static Vellmora.LocalServices.ScreenKit;

namespace Vellmora.LocalServices;

/// <summary>The sheet on which the player agrees to a purchase ("Card/BuyBtn") or cancels it ("Card/CancelBtn").</summary>
public static class PurchaseSheet
{
    public const string Name = "OfflinePurchaseSheet";

    private const float Height = 580;
    private const float PopSeconds = 0.2f;

    internal static SceneObject Show(StoreCatalog.Item item, string priceText, Action agreed, Action cancelled)
    {
        SceneObject sheet = null!;
        // The digits of the id are joined, so "gems_120" gives 120 and "pack2_50" would give 250.
        var name = ScreenTexts.Get(item.Name, string.Concat(item.Id.Where(char.IsAsciiDigit)));
        var card = Card(
            "StoreSheetTitle",
            Height,
            Panel("Product", "kit_inset", 560, 190)
                .At(0, 105)
                .With(
                    Picture("Icon", item.Icon, 150).At(-180, 0),
                    Label("Name", name, 38, 340, align: UiAlign.Start).At(90, 30),
                    Label("Price", priceText, 34, 340, color: FaintInk, align: UiAlign.Start).At(90, -30)
                ),
            Picture("NoteIcon", "icon_info", 60).At(-245, -55),
            Label("Note", ScreenTexts.Get("StoreSheetNote"), 26, 480, lines: 2, align: UiAlign.Start).At(40, -55),
            Button("CancelBtn", "red_btn_bg", "StoreSheetCancel", () => Close(cancelled)).At(-145, -176),
            Button("BuyBtn", "green_btn_bg", "StoreSheetBuy", () => Close(agreed)).At(145, -176)
        );
        card.LocalScale = new(0.85f);
        sheet = Modal(Name, Dusk, () => Close(cancelled), card).Show();
        card.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).OnRealTime();
        return sheet;

        void Close(Action answer)
        {
            // Only the first answer counts; a later one finds the sheet inactive.
            if (!sheet.IsActive)
                return;
            // Comes before the answer, so that a purchase started from there is not refused as
            // Busy.
            sheet.IsActive = false;
            sheet.Destroy();
            answer();
        }
    }
}
