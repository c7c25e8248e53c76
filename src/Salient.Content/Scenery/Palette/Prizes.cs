/*
 * Builds the palette entries that pay resources, in two shapes. Point arranges piles of stores
 * round a flagpole and carries a ResourcePoint role; Box sets one load on a pallet and carries a
 * SupplyBox role. PaletteCatalog finds the public static fields by reflection and takes each
 * field's name as the entry's name.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>The palette's resource points and supply boxes: crates stand for command points, drums for oil.</summary>
public static class Prizes
{
    public static readonly Piece MixedPoint = Point(1, ResType.All, ResLevelType.level2, Crates, Drums);
    public static readonly Piece SupplyPoint = Point(2, ResType.Res1, ResLevelType.level2, Crates, Crates);
    public static readonly Piece OilPoint = Point(3, ResType.Res2, ResLevelType.level2, Drums, Drums);
    public static readonly Piece RichPoint = Point(4, ResType.All, ResLevelType.level5, Crates, Drums, Drums, Crates);
    public static readonly Piece MixedBox = Box(5, 20, 20, m =>
    {
        // Both items start at 0.15, the height of the pallet that Box draws before it calls this
        // load.
        Stores.Crate(m, new(-0.45f, 0.15f, 0), new(0.9f, 0.9f, 1.2f), Olive);
        Stores.Drum(m, new(0.55f, 0.15f, 0), SignalRed);
    });

    public static readonly Piece SupplyBox = Box(6, 30, 0, m => Stores.Crates(m, 2, new(0.85f, 0.7f, 1.1f), Olive));
    public static readonly Piece OilBox = Box(7, 0, 30, Drums);

    private static Piece Point(int number, ResType pays, ResLevelType level, params Action<MeshBuilder>[] stores) =>
        new(PaletteFolder.Functions, number, new ResourcePoint(pays, level), m =>
        {
            FieldKit.Flagpole(m, ResourcePoint.PoleHeight);
            foreach (var (i, store) in stores.Index())
            {
                // The divisor never falls below 3, so two stores stand at 50 and 170 degrees
                // rather than opposite each other, while four stand at 50, 140, 230 and 320. The
                // turn has to precede the step of 1.5 outwards, or every store would land on the
                // same spot.
                using var turn = m.Turned(50 + 360f * i / Math.Max(3, stores.Length));
                using var place = m.At(new(0, 0, 1.5f), scale: 0.8f);
                store(m);
            }
        }, Decal.Stain(9, Khaki.WithAlpha(0.8f)));

    private static Piece Box(int number, int commandPoints, int oil, Action<MeshBuilder> load) =>
        new(PaletteFolder.Functions, number, new SupplyBox(commandPoints, oil), m =>
        {
            m.Block(Vector3.Zero, new(2.1f, 0.15f, 1.7f), CutWood);
            m.Around(12, () => m.Tile(new(0, 0.11f, 2), 0.65f, 0.14f, Brass.Shade(1.4f)));
            load(m);
        });

    private static void Crates(MeshBuilder m) => Stores.Crates(m, 2, new(0.9f, 0.65f, 0.8f), Olive);

    private static void Drums(MeshBuilder m) => Stores.Huddle(m, 3, foot => Stores.Drum(m, foot, SignalRed));
}
