/*
 * Dresses the people who work in the shops: the waiter, a seller for the counter and a worker for
 * the goods. Seller and Worker cast the Trade to an integer and use it as an index into Sellers
 * and Workers, so both arrays must follow the numeric order of that enum. The arrays and the
 * waiter are built on first use and then shared by later callers.
 */
using static Vellmora.Content.Faces;
using static Vellmora.Content.Garments;
using static Vellmora.Content.Palette;

namespace Vellmora.Content;

public static partial class Costumes
{
    /// <summary>
    /// Hold and Carry both use the arms' load, so the tray stays in hand whether the waiter stands
    /// or moves. The two mugs are repeated 0.42 apart and shifted together, so they sit evenly on
    /// the tray.
    /// </summary>
    public static Costume Waiter =>
        field ??= new("Waiter", Fair, RoofGreen, Fair)
        {
            Head = Pigtails(Ginger),
            Clothes = Skirt(Pine, Linen),
            Load = Gear.Tray(Gear.Mug().At(0, 0, -0.12f).Repeat(2, x: 0.42f)),
            Resting = "Hold",
            Moving = "Carry",
        };

    /// <summary>
    /// The position in this list is the trade: BakerySeller answers to 0 and JewelrySeller to 6.
    /// Inserting or reordering an entry changes who stands at other counters, and Workers must
    /// change in step. A Trade value beyond 6 throws an IndexOutOfRangeException. Every seller
    /// rests in Serve and leaves Moving and Load unset, since their goods are shown in one hand;
    /// ArmorSeller straps a shield to the left arm, the others hold something in the right.
    /// </summary>
    private static Costume[] Sellers =>
        field ??= [
            new("BakerySeller", Fair, Pink, Fair)
            {
                // Tresses rather than LongHair, because LongHair adds the full dome of Hair that
                // would compete with the toque for the same space.
                Head = Tresses(Chestnut) + Hats.Toque(),
                Clothes = Apron(Linen),
                RightHand = Gear.Loaf(),
                Resting = "Serve",
            },
            new("WeaponSeller", Tan, Red, Coal)
            {
                Head = Quiff(Raven) + Moustache(Raven),
                Clothes = Waistcoat(Leather) + Belt(Coal),
                RightHand = Gear.Sword(),
                Resting = "Serve",
            },
            new("Innkeeper", Fair, Linen, Timber)
            {
                Head = Hair(Chestnut) + Beard(Chestnut, 0.22f),
                Clothes = Apron(RoofGreen),
                RightHand = Gear.Mug(),
                Girth = 1.2f,
                Resting = "Serve",
            },
            new("ArmorSeller", Brown, Steel, Navy)
            {
                Head = Bun(Raven),
                Sleeves = Navy,
                Clothes = Pauldrons(Steel) + Belt(Navy),
                LeftHand = Gear.Strapped(Gear.Shield(Blue)),
                Resting = "Serve",
            },
            new("Fishmonger", Tan, Linen, Navy)
            {
                Head = Hats.Kerchief(Blue),
                Clothes = Stripes(Blue) + Apron(Yellow),
                RightHand = Gear.Fish(Water),
                Resting = "Serve",
            },
            new("OreSeller", Fair, Orange, Iron)
            {
                Head = Nape(Grey) + Hats.Cap(Iron) + Beard(Grey),
                Clothes = Waistcoat(Leather),
                RightHand = Gear.Jewel(Gold),
                Resting = "Serve",
            },
            new("JewelrySeller", Fair, Plum, Fair)
            {
                Head = LongHair(Chestnut) + Hats.Tiara(),
                Clothes = Skirt(Plum, Gold),
                RightHand = Gear.Jewel(Glass),
                Resting = "Serve",
            },
        ];

    /// <summary>
    /// Runs parallel to Sellers: Baker pairs with BakerySeller at 0, Smith with WeaponSeller at 1,
    /// and so on to Jeweller at 6. Each worker has a tool in the right hand for the Resting clip
    /// and a Load for Carry. Figure puts them on separate bones, Tool and Load, so clips can pose
    /// them independently. Sleeves replaces the shirt's colour on the arms alone, which is how the
    /// Smith, with sleeves in his skin colour Tan, comes to look bare-armed.
    /// </summary>
    private static Costume[] Workers =>
        field ??= [
            new("Baker", Tan, Linen, Stone)
            {
                // Loads are arranged around the centre of the arms' grip, so long goods are
                // shifted before being turned. The loaves drop 0.25 first, which moves the pivot
                // of the 90 degree turn up into the loaf, and are then repeated at x −0.28, 0 and
                // 0.28. The Smith's sword works alike: down 0.45, laid flat by TurnZ, then lifted
                // 0.1 clear.
                Head = Nape(Chestnut) + Hats.Toque() + Moustache(Chestnut),
                Clothes = Scarf(Red),
                RightHand = Gear.RollingPin(),
                Load = Gear.Tray(Gear.Loaf().Up(-0.25f).TurnX(90).Repeat(3, x: 0.28f)),
                Girth = 1.18f,
                Resting = "Knead",
                Moving = "Carry",
            },
            new("Smith", Tan, Iron, Coal)
            {
                Head = Hats.Kerchief(Red) + Beard(Raven),
                Sleeves = Tan,
                Clothes = Apron(Leather),
                RightHand = Gear.Hammer(),
                Load = Gear.Sword().Up(-0.45f).TurnZ(90).Up(0.1f),
                Girth = 1.15f,
                Resting = "Hammer",
                Moving = "Carry",
            },
            new("Brewer", Fair, RoofYellow, Timber)
            {
                Head = Nape(Ginger) + Hats.Cap(RoofGreen) + Beard(Ginger),
                Clothes = Apron(Linen),
                RightHand = Gear.Mug(),
                Load = Shapes.Lathe(Wood, 7, (0.26f, -0.25f), (0.35f, 0.08f), (0.26f, 0.4f), (0, 0.4f)),
                Girth = 1.15f,
                Resting = "Polish",
                Moving = "Carry",
            },
            new("Armorer", Fair, Navy, Iron)
            {
                Head = Nape(Blond) + Hats.Helmet(Steel, Iron) + Moustache(Blond),
                Clothes = Apron(Leather),
                RightHand = Gear.Hammer(),
                Load = Gear.Shield(Red).TurnY(180).TurnX(-35).Scaled(1.2f),
                Resting = "Hammer",
                Moving = "Carry",
            },
            new("Fisher", Tan, Yellow, Navy)
            {
                Head = Nape(Grey) + Hats.Brimmed(Yellow, Orange, 0.68f) + Beard(Grey, 0.22f),
                RightHand = Gear.FishingRod(),
                Load = Gear.Tray(Gear.Fish(Water).Up(-0.35f).TurnX(90).TurnY(90).Repeat(2, z: 0.26f)),
                Shoes = Pine,
                Resting = "Fish",
                Moving = "Carry",
            },
            new("Miner", Brown, RoofBlue, Iron)
            {
                Head = Nape(Raven) + Hats.Helmet(Yellow, Orange) + Hats.HeadLamp() + Moustache(Raven),
                Clothes = Belt(Timber),
                RightHand = Gear.Pickaxe(),
                Load = Gear.Tray(Shapes.Gem(0.22f, Gold, 4).Repeat(2, x: 0.4f)),
                Resting = "Dig",
                Moving = "Carry",
            },
            new("Jeweller", Fair, Linen, Plum)
            {
                Head = Nape(Grey) + Hats.Beret(Plum) + Spectacles(),
                Clothes = Waistcoat(Violet),
                RightHand = Gear.Jewel(Red),
                Load = Shapes.Box(0.7f, 0.16f, 0.5f, Red) + Shapes.Gem(0.24f, Glass, 4).Up(0.36f),
                Resting = "Polish",
                Moving = "Carry",
            },
        ];

    /// <summary>Who stands at a shop's counter.</summary>
    public static Costume Seller(Trade trade) => Sellers[(int)trade];

    /// <summary>Who makes a shop's goods: at work while standing, and carrying them while on the move.</summary>
    public static Costume Worker(Trade trade) => Workers[(int)trade];
}
