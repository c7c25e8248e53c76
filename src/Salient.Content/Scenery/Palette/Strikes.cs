/*
 * Makes a palette entry for each timed strike, tying a skill id to a model made of a target with
 * missiles hanging over it. Add draws the target, then calls the given missile delegate count
 * times, moving the builder before each call. Bomb and Shell therefore draw one missile at the
 * origin, nose down, and leave the placing to Add.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>The palette's timed strikes. Each icon shows what comes down, over a target.</summary>
public static class Strikes
{
    public static readonly Piece Strafing = Add(1, "ID3011", 5, m => Shell(m, 0.1f, Brass));
    public static readonly Piece DiveBombing = Add(2, "ID1011", 1, Bomb);
    public static readonly Piece CarpetBombing = Add(3, "ID4011", 4, Bomb);
    public static readonly Piece Mortars = Add(4, "ID1021", 2, m => Shell(m, 0.24f, FieldGrey));
    public static readonly Piece Howitzers = Add(5, "ID3012", 3, m => Shell(m, 0.28f, Olive));
    public static readonly Piece Rockets = Add(6, "ID2011", 5, m =>
    {
        // Rockets reuse the bomb: its widest radius of 0.4 shrinks to 0.18 while its length grows
        // by a tenth.
        using var slim = m.Scaled(new(0.45f, 1.1f, 0.45f));
        Bomb(m);
    });

    public static readonly Piece RailwayGun = Add(7, "ID1022", 1, m => Shell(m, 0.55f, Iron));
    /// <summary>
    /// The five cords run from 0.7, the top of the body, to 1.9, the foot of the canopy, and end
    /// 1.1 out, just inside its radius of 1.2.
    /// </summary>
    public static readonly Piece Paratroops = Add(8, "ID3013", 1, m => m
        .Dome(new(0, 1.9f, 0), new(1.2f, 0.9f, 1.2f), Whitewash, 10, 3).Block(Vector3.Zero, new(0.45f, 0.7f, 0.35f), Olive)
        .Around(5, () => m.Cylinder(new(0, 0.7f, 0), new(0, 1.9f, 1.1f), 0.025f, Cream, 3)));

    /// <summary>A finned bomb, nose down.</summary>
    internal static void Bomb(MeshBuilder m)
    {
        // Points are radius and height, and band n lies between points n and n + 1, so band 2 is
        // the brass ring from 0.7 to 0.85.
        m.Lathe(Vector3.Zero, [new(0, 0), new(0.32f, 0.35f), new(0.4f, 0.7f), new(0.4f, 0.85f), new(0.38f, 1.3f), new(0.1f, 2)], band =>
            band == 2 ? Brass : FieldGrey);
        m.Around(4, () => m.Extrude([new(0.1f, 1.4f), new(0.5f, 1.8f), new(0.5f, 2.2f), new(0.05f, 2.1f)], 0.04f, Iron));
    }

    /// <summary>
    /// Each measure is a multiple of the radius, so shells of any calibre keep their shape: a
    /// radius of 0.1 gives a length of 0.47, and 0.55 gives about 2.59.
    /// </summary>
    private static void Shell(MeshBuilder m, float radius, Color paint) => m.Lathe(Vector3.Zero,
        [new(0, 0), new(radius * 0.7f, radius * 1.1f), new(radius, radius * 2.4f), new(radius, radius * 4.2f), new(radius, radius * 4.7f)],
        band => band == 0 ? SignalRed : band == 3 ? Brass : paint);

    private static Piece Add(int number, string skillId, int count, Action<MeshBuilder> missile) =>
        new(PaletteFolder.Skills, number, new TimedStrike(skillId), m =>
        {
            m.Lathe(Vector3.Zero, [new(1.6f, 0), new(1.2f, 0.02f), new(0.8f, 0.03f), new(0.4f, 0.04f)], band =>
                band % 2 == 0 ? SignalRed : Whitewash, 16);
            for (var i = 0; i < count; i++)
            {
                // Dividing by 2f keeps the row centred for even counts too. Five missiles give -2
                // to 2, so x runs from -1.12 to 1.12 and the height from 0.46 to 1.34; a single
                // one hangs at x = 0 and 0.9 up.
                var along = i - (count - 1) / 2f;
                using var place = m.At(new(along * 2.8f / count, 0.9f + along * 0.22f, 0), roll: -14);
                missile(m);
            }
        });
}
