/*
 * Defines the shared looks of the interface as static sprites and skins, all derived from a few
 * private plates. A Sprite field is one fixed back, while a Skin field groups the backs among
 * which a control changes. The plates are records, so each with expression, Shade or Glowing makes
 * a copy and leaves the base as it was. Static fields are set in the order of the text, so the
 * private plates must stay above the fields that use them, or these would read null.
 */
namespace Salient.Game.Core;

/// <summary>The backs of panels and controls.</summary>
public static class Skins
{
    /// <summary>
    /// The base of Panel, Ornate and Header; a change here reaches all three, except where they
    /// override it.
    /// </summary>
    private static readonly Plate PanelPlate = new(Color.Hex(0x30372A), Color.Hex(0x242A20))
    {
        Chamfer = 8,
        Bevel = 0.13f,
        Halo = 10,
        Grainy = true,
    };
    /// <summary>
    /// Darker at the top than at the bottom and with a negative bevel, so that it looks sunk.
    /// </summary>
    private static readonly Plate WellPlate = new(Color.Hex(0x121510), Color.Hex(0x181C16))
    {
        Chamfer = 4,
        Bevel = -0.25f,
        Edge = Color.Hex(0x3D4533),
    };
    private static readonly Plate OlivePlate = new(Color.Hex(0x57633F), Color.Hex(0x39422B)) { Halo = 4 };
    /// <summary>
    /// The base of Row, Quiet, ListRow and Card, and of most backs of Tab.
    /// </summary>
    private static readonly Plate RowPlate = new(Color.Hex(0x3A4231), Color.Hex(0x2F3628)) { Chamfer = 4, Bevel = 0.1f };
    /// <summary>
    /// Has no visible part of its own; Frame adds a white edge and a bevel and so stays hollow.
    /// </summary>
    private static readonly Plate ClearPlate = new(Color.Clear, Color.Clear) { Edge = Color.Clear, Bevel = 0 };
    private static readonly Plate GlassPlate = new(Color.Hex(0x272D21, 0.93f), Color.Hex(0x151813, 0.93f)) { Bevel = 0.16f, Halo = 6 };
    /// <summary>
    /// Flat and without a halo. Raised, ListRow, Tab and Field share it as their disabled back.
    /// </summary>
    private static readonly Plate Dead = new(Color.Hex(0x33372F), Color.Hex(0x2A2E27)) { Bevel = 0.05f };

    public static readonly Sprite Panel = PanelPlate;

    /// <summary>A panel with brass corners, for dialogs and the one thing that matters most on a screen.</summary>
    public static readonly Sprite Ornate = PanelPlate with { Chamfer = 12, Brackets = 36, Halo = 20, Edge = Color.Hex(0x77683A) };

    public static readonly Sprite Well = WellPlate;

    /// <summary>Slightly see-through, for what lies over the 3D view.</summary>
    public static readonly Sprite Glass = GlassPlate;

    public static readonly Sprite Row = RowPlate;

    /// <summary>
    /// Takes its grain and bevel from PanelPlate. Without a chamfer its corners stay square, so the
    /// brass strip runs the full width.
    /// </summary>
    public static readonly Sprite Header = PanelPlate with
    {
        Top = Color.Hex(0x39412E),
        Bottom = Color.Hex(0x1F241B),
        Chamfer = 0,
        Underline = 3,
        Halo = 14,
    };

    /// <summary>A small dark back for a number on a picture.</summary>
    public static readonly Sprite Chip = new Plate(Theme.Ink.WithAlpha(0.8f), Theme.Ink.WithAlpha(0.8f))
    {
        Chamfer = 4,
        Bevel = 0,
        Edge = Color.Clear,
    };

    /// <summary>
    /// The back of tooltips and of toasts.
    /// </summary>
    public static readonly Sprite Hint = new Plate(Color.Hex(0x272D21), Theme.Charcoal)
    {
        Edge = Theme.Brass.Shade(0.75f),
        Bevel = 0,
        Halo = 6,
    };

    /// <summary>White, to be tinted: the fill of a bar, or a coloured tag.</summary>
    public static readonly Sprite Bar = new Plate(Color.White, Color.Hex(0xB4B4B4)) { Chamfer = 2, Bevel = 0, Edge = Color.Clear };

    /// <summary>White, to be tinted: a hollow frame around a picture.</summary>
    public static readonly Sprite Frame = ClearPlate with { Edge = Color.White, Bevel = 0.5f };

    public static readonly Sprite Handle = new Plate(Theme.Gold, Theme.Brass.Shade(0.8f)) { Chamfer = 4, Bevel = 0.4f, Halo = 3 };

    public static readonly Sprite ScrollHandle = new Plate(Color.Hex(0x7B8560), Color.Hex(0x626C4B)) { Chamfer = 3, Bevel = 0 };

    public static readonly Skin Button = Raised(OlivePlate);

    public static readonly Skin Primary =
        Raised(new Plate(Color.Hex(0xE3C06C), Color.Hex(0xB08637)) { Halo = 4, Bevel = 0.35f, Edge = Color.Hex(0x3A2B0C) }) with
        {
            // Its caption is dark, and would vanish on the other buttons' dead back.
            Disabled = Dead with { Top = Color.Hex(0x756B4C), Bottom = Color.Hex(0x5F573F) },
        };

    public static readonly Skin Danger = Raised(new Plate(Color.Hex(0xBE5038), Color.Hex(0x86301F)) { Halo = 4 });

    /// <summary>Shows a back only under the pointer.</summary>
    public static readonly Skin Quiet =
        new(null, RowPlate.Shade(1.3f), RowPlate.Shade(0.8f), null, RowPlate.Shade(1.3f) with { Edge = Theme.Brass });

    /// <summary>
    /// The factors are further from 1 than those in Raised, because a small change would hardly
    /// show on so dark a face.
    /// </summary>
    public static readonly Skin GlassButton = new(
        GlassPlate,
        GlassPlate.Shade(1.6f) with { Edge = Theme.Brass },
        GlassPlate.Shade(0.7f),
        null,
        GlassPlate.Shade(1.6f).Glowing(Theme.Gold));

    /// <summary>
    /// No back here has a halo, so a row casts nothing on its neighbours; the last one stands out
    /// by its face and gold edge instead.
    /// </summary>
    public static readonly Skin ListRow = new(
        RowPlate,
        RowPlate.Shade(1.25f),
        RowPlate.Shade(0.85f),
        Dead,
        RowPlate with { Top = Color.Hex(0x5C5A35), Bottom = Color.Hex(0x45452B), Edge = Theme.Gold });

    /// <summary>
    /// Glowing sets a halo of 8 in place of the resting shadow of 4, and the third back has none.
    /// </summary>
    public static readonly Skin Card = new(
        RowPlate with { Chamfer = 6, Halo = 4 },
        RowPlate.Shade(1.25f).Glowing(Theme.Brass),
        RowPlate.Shade(0.85f),
        null,
        RowPlate.Shade(1.3f).Glowing(Theme.Gold));

    /// <summary>
    /// The last back drops the olive plate's shadow and gains a brass strip. The strip of 5 fits in
    /// the border of 0 + 4 + 3 = 7, so stretching the plate doesn't thicken it.
    /// </summary>
    public static readonly Skin Tab = new(
        RowPlate.Shade(0.8f), RowPlate.Shade(1.2f), null, Dead, OlivePlate.Shade(1.1f) with { Chamfer = 4, Halo = 0, Underline = 5 });

    /// <summary>
    /// The face stays the same and only the edge changes, apart from the disabled back.
    /// </summary>
    public static readonly Skin Field =
        new(WellPlate, WellPlate with { Edge = Theme.Muted.Shade(0.7f) }, null, Dead, WellPlate with { Edge = Theme.Brass });

    /// <summary>
    /// Derives all five backs from one plate. The third starts from a darkened bottom colour and
    /// has a negative bevel, so the light seems to turn round and the plate to sink.
    /// </summary>
    private static Skin Raised(Plate plate) => new(
        plate,
        plate.Shade(1.18f),
        plate with { Top = plate.Bottom.Shade(0.85f), Bevel = -0.2f },
        Dead,
        plate.Shade(1.1f).Glowing(Theme.Gold));
}
