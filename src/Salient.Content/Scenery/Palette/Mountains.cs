using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>The palette's hills. None is taller than the battle camera flies.</summary>
public static class Mountains
{
    // Halfway between the summer and the autumn ground, so that it suits both.
    private static readonly Color Heath = Color.Hex(0x727448);

    private static readonly Vector2[] Rounded =
        [new(1, 0), new(0.85f, 0.16f), new(0.68f, 0.5f), new(0.48f, 0.8f), new(0.25f, 0.96f), new(0, 1)];
    private static readonly Vector2[] Peaked =
        [new(1, 0), new(0.8f, 0.12f), new(0.62f, 0.36f), new(0.44f, 0.52f), new(0.25f, 0.8f), new(0, 1)];
    private static readonly Vector2[] Tabled =
        [new(1, 0), new(0.76f, 0.25f), new(0.72f, 0.6f), new(0.63f, 0.64f), new(0.6f, 0.96f), new(0.3f, 1), new(0, 1)];

    public static readonly Piece GrassyHill = Add(1, m => Landforms.Hill(m, new(10, 3.8f, 8), Rounded, 0.1f, Covered(Heath, Earth, 0.3f)));
    public static readonly Piece WoodedHill = Add(2, m =>
    {
        Landforms.Hill(m, new(10, 3, 9), Rounded, 0.1f, Covered(Heath, Earth, 0.3f));
        using var top = m.At(new(0, 2.3f, 0));
        Foliage.Grove(m, tree => Foliage.Spruce(tree, 4.2f, Needles), DarkLeaf, 6);
    });

    public static readonly Piece Ridge = Add(3, m => Landforms.Hill(m, new(16, 5.5f, 6.5f), Peaked, 0.18f, Covered(Heath, Granite, 0.22f)));
    public static readonly Piece Crag = Add(4, m => Landforms.Hill(m, new(9, 8.5f, 8.5f), Peaked, 0.22f, Covered(Olive, Granite, 0.2f)));
    public static readonly Piece Bluff = Add(5, m => Landforms.Hill(m, new(11, 4.6f, 8), Tabled, 0.1f, Covered(Heath, Granite, 0.35f)));
    public static readonly Piece SnowPeak = Add(6, m => Landforms.Hill(m, new(10, 8.5f, 9), Peaked, 0.2f, Covered(Snow, Slate, 0.4f)));
    public static readonly Piece SnowRidge = Add(7, m => Landforms.Hill(m, new(16, 5, 7), Rounded, 0.17f, Covered(Snow, Granite, 0.38f)));
    public static readonly Piece Mesa = Add(8, m => Landforms.Hill(m, new(10, 6, 8.5f), Tabled, 0.12f, Covered(Sand, Sandstone, 0.3f)));
    public static readonly Piece Dune = Add(9, m => Landforms.Hill(m, new(14, 3, 7), Peaked, 0.12f, Covered(Sand, Adobe, 0.12f)));

    private static Piece Add(int number, Action<MeshBuilder> model) => new(PaletteFolder.Mountains, number, Obstacle.Mound, m =>
    {
        (m.GroundShade, m.Variation) = (0.08f, 0.07f);
        model(m);
    });

    private static Func<float, float, Color> Covered(Color cover, Color rock, float steepest) =>
        (height, slope) => (slope > steepest ? rock : cover).Shade(0.94f + 0.14f * height);
}
