/*
 * Holds fixed colours that models, rosters and portraits use by name, so a change here shows in
 * all armies at once. Camouflage finds armour by hue alone, the ratios of red and blue to green
 * within 0.025, so a paint close to the armour of a striped army would be banded with it, however
 * light or dark.
 */
namespace Salient.Content.Armies;

/// <summary>The materials that all armies share.</summary>
static class Paints
{
    /// <summary>
    /// Derived from the builder's marking colour, so flags, recognition panels and tub rims follow
    /// when that changes.
    /// </summary>
    public static readonly Color Camp = MeshBuilder.Marking.Shade(0.84f);
    public static readonly Color Gunmetal = Color.Hex(0x34373A);
    public static readonly Color Steel = Color.Hex(0x9A9FA2);
    public static readonly Color Shadow = Color.Hex(0x1D1E1C);
    public static readonly Color Track = Color.Hex(0x4B453E);
    public static readonly Color Rubber = Color.Hex(0x2A2A29);
    public static readonly Color Rust = Color.Hex(0x74492F);
    public static readonly Color Brass = Color.Hex(0xC9A24B);
    public static readonly Color Wood = Color.Hex(0x7A5232);
    public static readonly Color Plank = Color.Hex(0xA9844F);
    public static readonly Color Canvas = Color.Hex(0xA49A72);
    public static readonly Color Leather = Color.Hex(0x45322A);
    public static readonly Color Skin = Color.Hex(0xDDA981);
    public static readonly Color Glass = Color.Hex(0x3F5964);
    public static readonly Color Chalk = Color.Hex(0xEDE8DA);
    public static readonly Color Primer = Color.Hex(0x9A5E34);
    public static readonly Color FirstAid = Color.Hex(0x2E9A55);
    public static readonly Color Brick = Color.Hex(0xA3624A);
    public static readonly Color Sandbag = Color.Hex(0xBFAA7C);
    public static readonly Color Concrete = Color.Hex(0xA3A197);
    public static readonly Color Earth = Color.Hex(0x7B664A);
    public static readonly Color Turf = Color.Hex(0x69793F);
    public static readonly Color Soot = Color.Hex(0x2B2724);
}
