/*
 * Defines the mines as static pieces, each joining an Explosive role, which names the targets that
 * set it off, to a small model. Add puts the same earth stain under each one, and Dish draws the
 * round bodies used by three of them.
 */
using static Salient.Content.Scenery.Paints;
using static Salient.Game.Simulation.BulletMine.MineTargetType;

namespace Salient.Content.Scenery;

/// <summary>The palette's mines, each on a patch of turned earth by which a watchful player can spot it.</summary>
public static class Mines
{
    public static readonly Piece Standard = Add(1, new(All, 300, 3, 0.8f), m => Dish(m, 0.45f, Olive));
    public static readonly Piece BoxMine =
        Add(2, new(Walk, 90, 0, 0.7f), m => Stores.Crate(m, Vector3.Zero, new(0.55f, 0.16f, 0.38f), Plank));
    public static readonly Piece Bounding = Add(3, new(Walk, 120, 3.5f, 0.8f), m => m
        .Post(Vector3.Zero, 0.2f, 0.26f, FieldGrey, 8).Around(3, () => m.Cylinder(new(0, 0.26f, 0), new(0, 0.55f, 0.13f), 0.02f, Tin, 3)));

    /// <summary>
    /// Around repeats the wire and its end peg together, so each wire finishes at a peg 1.4 out
    /// from the post.
    /// </summary>
    public static readonly Piece Tripwire = Add(4, new(Walk, 100, 3, 1.6f), m => m
        .Post(Vector3.Zero, 0.04f, 0.4f, Plank, 4).Post(new(0, 0.3f, 0), 0.13f, 0.3f, Concrete)
        .Around(2, () => m.Cylinder(new(0, 0.55f, 0), new(1.4f, 0.2f, 0), 0.015f, Tin, 3).Post(new(1.4f, 0, 0), 0.04f, 0.3f, Plank, 4)));

    public static readonly Piece AntiTank = Add(5, new(Tank, 450, 2, 0.9f), m => Dish(m, 0.58f, FieldGrey));
    public static readonly Piece BarMine =
        Add(6, new(Tank, 700, 2.5f, 1.1f), m => Stores.Crate(m, Vector3.Zero, new(1.6f, 0.18f, 0.34f), Khaki));
    public static readonly Piece Cluster = Add(7, new(All, 220, 4, 1.7f), m => m.Around(3, () =>
    {
        // Moves the dish 0.9 out from the centre; disposed at the end of each pass, so the shifts
        // do not add up.
        using var place = m.At(new(0, 0, 0.9f));
        Dish(m, 0.34f, Olive);
    }));

    public static readonly Piece Dud = Add(8, new(All, 600, 6, 1), m =>
    {
        // Sinks the bomb by 0.3 and tips it 28 degrees, so it looks stuck in the ground.
        using var lean = m.At(new(0, -0.3f, 0), roll: 28);
        Strikes.Bomb(m);
    });

    public static readonly Piece FuelTrap =
        Add(9, new(All, 260, 5, 1.3f), m => Stores.Huddle(m, 3, foot => Stores.Drum(m, foot, SignalRed)));

    private static Piece Add(int number, Explosive role, Action<MeshBuilder> model) =>
        new(PaletteFolder.Mines, number, role, model, Decal.Stain(2.2f, Earth));

    /// <summary>
    /// Widths scale with radius but heights do not, so each dish is 0.25 high. Bands 0 to 3
    /// brighten from 1 to 1.3; later ones turn red.
    /// </summary>
    private static void Dish(MeshBuilder m, float radius, Color paint) => m.Lathe(Vector3.Zero,
        [new(radius, 0), new(radius, 0.12f), new(radius * 0.55f, 0.19f), new(radius * 0.5f, 0.24f), new(radius * 0.2f, 0.25f)],
        band => band > 3 ? SignalRed : paint.Shade(1 + band * 0.1f), 10);
}
