/*
 * Holds the named colours that scenery is painted with, each built once from a hex triplet with
 * red first. Barriers, Buildings and Mines import the class statically and use the bare names,
 * adjusting them with Shade or Lerp where a piece needs a variation. A value is therefore shared,
 * and editing it repaints the pieces that name it in several palettes at once. Channels run from
 * 38 (the blue of Soot) to 226 (the blue of Snow), so no paint here is pure black or pure white.
 */
namespace Salient.Content.Scenery;

/// <summary>The paint box of all scenery. Keeping to it is what makes hundreds of pieces look like one table.</summary>
public static class Paints
{
    /// <summary>
    /// Mostly wall colours, but the uses cross over: Cream also fills the desert sandbags and
    /// paints the signal box's joinery, and Whitewash paints the picket fence.
    /// </summary>
    public static readonly Color Whitewash = Color.Hex(0xDCD5C2);
    public static readonly Color Cream = Color.Hex(0xDCC9A0);
    public static readonly Color Ochre = Color.Hex(0xD2A862);
    public static readonly Color Rose = Color.Hex(0xCC9C88);
    public static readonly Color Sage = Color.Hex(0xA9B296);
    public static readonly Color PaleBlue = Color.Hex(0xA2B2B8);
    public static readonly Color Brick = Color.Hex(0x9C624C);
    public static readonly Color DarkBrick = Color.Hex(0x84503F);
    public static readonly Color Stone = Color.Hex(0xA8A08C);
    public static readonly Color Limestone = Color.Hex(0xC6BCA0);
    public static readonly Color Granite = Color.Hex(0x8A8880);
    public static readonly Color Concrete = Color.Hex(0xA3A296);
    public static readonly Color Adobe = Color.Hex(0xD3AE7E);
    public static readonly Color Sandstone = Color.Hex(0xBC8A5C);

    public static readonly Color Terracotta = Color.Hex(0xA85C40);
    public static readonly Color OldTile = Color.Hex(0x8C5842);
    public static readonly Color Slate = Color.Hex(0x5F6975);
    public static readonly Color Thatch = Color.Hex(0xA08A56);
    public static readonly Color Tin = Color.Hex(0x868D8A);
    public static readonly Color Verdigris = Color.Hex(0x639684);

    public static readonly Color Timber = Color.Hex(0x57402C);
    public static readonly Color Plank = Color.Hex(0x94734C);
    public static readonly Color Weathered = Color.Hex(0x85786A);
    public static readonly Color CutWood = Color.Hex(0xCFAE78);
    public static readonly Color BarnRed = Color.Hex(0x92483A);
    public static readonly Color BottleGreen = Color.Hex(0x46694F);
    public static readonly Color ShutterBlue = Color.Hex(0x55788F);
    /// <summary>
    /// Marks the middle of the dish-shaped mines and the fuel trap's drums as well as the bakery's
    /// awning, so toning it down also makes those mines harder to spot.
    /// </summary>
    public static readonly Color SignalRed = Color.Hex(0xB5452F);
    public static readonly Color Brass = Color.Hex(0xC9A24B);
    public static readonly Color Glass = Color.Hex(0x303C46);
    public static readonly Color Iron = Color.Hex(0x484A4B);
    public static readonly Color Rust = Color.Hex(0x7E4C31);
    public static readonly Color Soot = Color.Hex(0x2C2926);
    public static readonly Color Olive = Color.Hex(0x666B42);
    public static readonly Color FieldGrey = Color.Hex(0x626A68);
    public static readonly Color Khaki = Color.Hex(0xB3A57C);
    public static readonly Color Burlap = Color.Hex(0xAA9669);

    /// <summary>
    /// Colours both the bank under BankedHedge and the stain beneath the mines, so the two change
    /// together.
    /// </summary>
    public static readonly Color Earth = Color.Hex(0x7A6144);
    public static readonly Color DarkEarth = Color.Hex(0x4E3F2E);
    public static readonly Color Sand = Color.Hex(0xC8AE7C);
    /// <summary>
    /// Blue is the strongest channel (208, 216, 226), which keeps it colder than Whitewash, where
    /// red leads (220, 213, 194).
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xD0D8E2);
    public static readonly Color Straw = Color.Hex(0xC4A85C);
    public static readonly Color Turf = Color.Hex(0x728548);
    public static readonly Color Bark = Color.Hex(0x5E4A36);
    public static readonly Color Leaf = Color.Hex(0x5A783C);
    public static readonly Color LightLeaf = Color.Hex(0x7E9648);
    public static readonly Color DarkLeaf = Color.Hex(0x466636);
    public static readonly Color Needles = Color.Hex(0x3C5E42);
    public static readonly Color DustyLeaf = Color.Hex(0x85905E);
    public static readonly Color GoldLeaf = Color.Hex(0xC49C40);
    public static readonly Color AmberLeaf = Color.Hex(0xB27436);
    public static readonly Color RedLeaf = Color.Hex(0xA84B2E);
    public static readonly Color Blossom = Color.Hex(0xD8B4B2);
}
