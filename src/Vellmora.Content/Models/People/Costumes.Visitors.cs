/*
 * Supplies the costumes of single figures outside the shops and the list of customers. Each
 * property builds its costume on first reading and returns that same instance afterwards.
 */
using static Vellmora.Content.Faces;
using static Vellmora.Content.Garments;
using static Vellmora.Content.Palette;

namespace Vellmora.Content;

public static partial class Costumes
{
    /// <summary>
    /// Sets both Resting and Moving, so Lurk and Sneak replace standing and walking alike. The
    /// stripes lie over a Linen shirt, whose arms Sleeves turns to Coal.
    /// </summary>
    public static Costume Thief =>
        field ??= new("Thief", Fair, Linen, Coal)
        {
            Head = Hats.Hood(Coal.Lighter(0.08f)) + Mask(),
            Sleeves = Coal,
            Clothes = Stripes(Coal) + Scarf(Red) + Bundle(Burlap, 0.45f),
            Shoes = Coal,
            Resting = "Lurk",
            Moving = "Sneak",
        };

    /// <summary>
    /// Larger than ordinary through Height, while Girth widens only trunk and clothes, the coin
    /// sack included.
    /// </summary>
    public static Costume Courier =>
        field ??= new("Courier", Tan, Plum, Linen)
        {
            Head = Nape(Chestnut) + Hats.Brimmed(Plum, Gold, 0.66f) + Hats.Feather(Linen) + Moustache(Chestnut),
            Clothes = Belt(Gold) + CoinSack(),
            RightHand = Shapes.Drum(0.3f, 0.1f, Gold, 8).At(0.05f, 0.3f, 0.1f),
            Girth = 1.1f,
            Height = 1.15f,
        };

    public static Costume Commander =>
        field ??= new("Commander", Fair, Steel, Navy)
        {
            Head = Nape(Grey) + Hats.Helmet(GoldPale, Gold) + Hats.Crest(Red) + Moustache(Grey),
            Clothes = Cape(Red) + Pauldrons(Gold) + Belt(Red),
            RightHand = Gear.Sword(),
            Shoes = Iron,
            Girth = 1.12f,
            Height = 1.18f,
        };

    /// <summary>
    /// Steel sleeves over a RoofBlue shirt make the arms look armoured. The shield goes through
    /// Strapped, and Figure mirrors it along with the left arm.
    /// </summary>
    public static Costume Soldier =>
        field ??= new("Soldier", Tan, RoofBlue, Iron)
        {
            Head = Nape(Iron) + Hats.Helmet(Steel, Steel.Darker()),
            Sleeves = Steel,
            Clothes = Belt(Timber) + Pauldrons(Steel),
            RightHand = Gear.Spear(),
            LeftHand = Gear.Strapped(Gear.Shield(Red)),
            Shoes = Iron,
        };

    /// <summary>
    /// Skirt and apron can be worn together because the apron's sheet hangs just in front of the
    /// skirt.
    /// </summary>
    public static Costume StallKeeper =>
        field ??= new("StallKeeper", Tan, Orange, Tan)
        {
            Head = Hats.Kerchief(RoofGreen),
            Clothes = Skirt(Brick, Yellow) + Apron(Linen),
            Girth = 1.1f,
            Resting = "Wave",
        };
}
