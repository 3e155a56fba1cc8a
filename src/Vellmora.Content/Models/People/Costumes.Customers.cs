/*
 * Holds the twelve costumes of the townsfolk, built on first reading and kept in the property's
 * backing field for later readers. Each entry passes name, skin, shirt and trousers in that order,
 * then sets only what differs from Costume's defaults. None sets Resting, Moving or Load, so they
 * stand in Idle, have no clip of their own for moving, and carry nothing in both arms.
 */
using static Vellmora.Content.Faces;
using static Vellmora.Content.Garments;
using static Vellmora.Content.Palette;

namespace Vellmora.Content;

/// <summary>Everybody who lives in the towns or visits them.</summary>
public static partial class Costumes
{
    /// <summary>
    /// Trousers also colour the legs under a skirt: the Maid, Lady, Redhood and Lass repeat their
    /// skin colour there and so look bare-legged, while Granny and the Scholar don't.
    /// </summary>
    public static IReadOnlyList<Costume> Customers =>
        field ??= [
            new("Farmer", Tan, RoofGreen, Leather)
            {
                // Under a hat goes Nape or Tresses, which leave the crown open. Hair, also
                // contained in Quiff, Bun, Pigtails and LongHair, domes up to 0.57 and could poke
                // through. The hooded Redhood has no hair part at all.
                Head = Nape(Chestnut) + Hats.Brimmed(Straw, Red),
                Clothes = Belt(Timber),
            },
            new("Maid", Fair, Linen, Fair)
            {
                Head = Pigtails(Blond),
                Clothes = Skirt(Blue, Linen) + Waistcoat(Navy),
                LeftHand = Gear.Basket(Red),
            },
            new("Lad", Fair, Orange, Navy) { Head = Quiff(Chestnut), Clothes = Belt(Timber) + Scarf(Linen) },
            new("Granny", Fair, Plum.Lighter(0.2f), Stone)
            {
                Head = Bun(Grey) + Spectacles(),
                Clothes = Skirt(Plum, Pink) + Scarf(Pink),
                Girth = 1.08f,
            },
            new("Merchant", Brown, Red, Coal)
            {
                Head = Nape(Raven) + Hats.Beret(Navy) + Hats.Feather(Linen) + Moustache(Raven),
                Clothes = Belt(Coal),
                Girth = 1.18f,
            },
            new("Lady", Brown, Yellow, Brown)
            {
                Head = Tresses(Raven) + Hats.Brimmed(Linen, Orange, 0.78f, 0.28f),
                Clothes = Skirt(Yellow, Orange),
            },
            new("Wanderer", Tan, Teal, Timber)
            {
                Head = Nape(Ginger) + Hats.Cap(Leather) + Beard(Ginger, 0.25f),
                Clothes = Backpack(Burlap),
            },
            new("Redhood", Fair, Linen, Fair)
            {
                Head = Hats.Hood(Red),
                Clothes = Skirt(RoofGreen, Linen) + Cape(Red),
                LeftHand = Gear.Basket(Linen),
            },
            new("Scholar", Fair, Navy.Lighter(0.1f), Navy)
            {
                Head = Nape(Grey) + Hats.Pointed(Navy.Lighter(0.1f), Gold) + Beard(Grey, 0.5f),
                Clothes = Skirt(Navy, Gold),
                RightHand = Gear.Staff(Glass),
            },
            new("Lass", Tan, Pink, Tan) { Head = LongHair(Ginger), Clothes = Skirt(Pink, Linen) + Scarf(Linen) },
            new("Sailor", Brown, Linen, Navy)
            {
                Head = Nape(Raven) + Hats.Woolly(Blue, Linen),
                Clothes = Stripes(Blue) + Scarf(Red),
            },
            new("Hunter", Fair, Pine, Leather)
            {
                Head = Nape(Blond) + Hats.Brimmed(Pine, Timber, 0.62f, 0.45f) + Hats.Feather(Red),
                Clothes = Belt(Timber) + Cape(Leather),
            },
        ];
}
