/*
 * Holds the named colours that the models share, so that one edit here recolours every model using
 * that name. Model classes import it with using static and write the bare names; a member of their
 * own with the same name would win over the one here. Shades in between are mixed from these with
 * the methods in Pigments.
 */
namespace Vellmora.Content;

/// <summary>The colours that the world is painted in.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex("#8CC751");
    /// <summary>
    /// A value of its own, not derived from Grass, so the two have to be tuned together.
    /// </summary>
    public static readonly Color GrassDark = Color.Hex("#74B043");
    public static readonly Color Leaf = Color.Hex("#5BAE48");
    public static readonly Color Pine = Color.Hex("#35805A");
    public static readonly Color Street = Color.Hex("#E3C795");
    public static readonly Color StreetDark = Color.Hex("#CDAE7C");
    public static readonly Color Soil = Color.Hex("#8A6240");
    public static readonly Color Stone = Color.Hex("#B9B4AB");
    public static readonly Color StoneDark = Color.Hex("#8D8A86");
    public static readonly Color Marble = Color.Hex("#F6F2EA");
    public static readonly Color Brick = Color.Hex("#C4694A");
    public static readonly Color Water = Color.Hex("#4FB9D8");
    public static readonly Color WaterDeep = Color.Hex("#2E8FBF");
    public static readonly Color Snow = Color.Hex("#F4F9FF");

    public static readonly Color Plaster = Color.Hex("#F7EBD3");
    public static readonly Color Timber = Color.Hex("#7A4E2D");
    public static readonly Color Wood = Color.Hex("#B67C45");
    public static readonly Color WoodPale = Color.Hex("#DBAB6B");
    public static readonly Color Straw = Color.Hex("#EDC65B");
    public static readonly Color Burlap = Color.Hex("#D6B681");
    public static readonly Color Leather = Color.Hex("#93582F");
    /// <summary>
    /// Serves as sail cloth, horns, claws and the backing of signs, so a change shows in many
    /// places.
    /// </summary>
    public static readonly Color Linen = Color.Hex("#FFF8E8");
    public static readonly Color Glass = Color.Hex("#9ADCF0");

    /// <summary>
    /// Roofs have their own entries, apart from Red, Blue, Yellow and Green below, and can be tuned
    /// without touching cloth or produce.
    /// </summary>
    public static readonly Color RoofRed = Color.Hex("#D9583B");
    public static readonly Color RoofBlue = Color.Hex("#3F7FB5");
    public static readonly Color RoofYellow = Color.Hex("#E0A23A");
    public static readonly Color RoofGreen = Color.Hex("#5E9E62");

    public static readonly Color Iron = Color.Hex("#4C525E");
    public static readonly Color Steel = Color.Hex("#C3CEDB");
    public static readonly Color Copper = Color.Hex("#D07F45");
    public static readonly Color Gold = Color.Hex("#FAAB1F");
    public static readonly Color GoldPale = Color.Hex("#FFD65A");
    public static readonly Color Coal = Color.Hex("#33303B");
    /// <summary>
    /// Markers draws this as the dark rim behind its signs, so it must stay well darker than the
    /// figures in front.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#4A2F1B");

    public static readonly Color Red = Color.Hex("#E5533D");
    public static readonly Color Orange = Color.Hex("#F28A30");
    public static readonly Color Yellow = Color.Hex("#FAD347");
    public static readonly Color Green = Color.Hex("#4CB944");
    public static readonly Color Teal = Color.Hex("#2FB3A5");
    public static readonly Color Blue = Color.Hex("#2F9BE8");
    public static readonly Color Navy = Color.Hex("#34508C");
    public static readonly Color Violet = Color.Hex("#B45CF0");
    public static readonly Color Plum = Color.Hex("#7B4399");
    public static readonly Color Pink = Color.Hex("#F79AB8");

    /// <summary>
    /// Glowing sets alpha to 0, which marks a colour as unaffected by light and does not make it
    /// transparent. Lighter and Darker keep the alpha, so shades mixed from these two glow as well.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex("#FFE08A").Glowing();
    public static readonly Color Fire = Color.Hex("#FF8A2B").Glowing();
}
