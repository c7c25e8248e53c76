/*
 * Defines the hills, each joining a shape from Hills to a ground and a plot. Add builds a Relief
 * when the model is drawn and passes it to the shape, and it records the same plot on the piece,
 * so the land and its stated bounds agree.
 */
using static Salient.Content.Scenery.Piece;

namespace Salient.Content.Scenery;

/// <summary>The palette's hills. None is taller than the battle camera flies.</summary>
public static class Mountains
{
    public static readonly Piece GrassyHill =
        Add(1, Hills.Knoll, GroundMaterial.Meadow, PlotAt(0.171f, 0.005f, new(20.546f, 3.8f, 16.014f)));
    public static readonly Piece WoodedHill =
        Add(2, Hills.Wooded, GroundMaterial.Meadow, PlotAt(-0.575f, 0.151f, new(20.677f, 7.059f, 18.402f)));
    public static readonly Piece Ridge =
        Add(3, Hills.Ridge, GroundMaterial.Meadow, PlotAt(0.609f, 0.126f, new(33.381f, 5.5f, 13.947f)));
    public static readonly Piece Crag =
        Add(4, Hills.Crag, GroundMaterial.Meadow, PlotAt(-0.078f, 0.419f, new(17.864f, 8.5f, 21.566f)));
    public static readonly Piece Bluff =
        Add(5, Hills.Bluff, GroundMaterial.Meadow, PlotAt(0.1f, -0.299f, new(22.879f, 4.712f, 16.324f)));
    public static readonly Piece SnowPeak =
        Add(6, Hills.SnowPeak, GroundMaterial.Snow, PlotAt(-0.19f, -0.289f, new(20.4f, 8.5f, 19.807f)));
    public static readonly Piece SnowRidge =
        Add(7, Hills.SnowRidge, GroundMaterial.Snow, PlotAt(0.889f, 0.158f, new(32.968f, 5, 13.904f)));
    public static readonly Piece Mesa =
        Add(8, Hills.Mesa, GroundMaterial.Desert, PlotAt(-0.763f, -0.466f, new(20.287f, 6.16f, 16.342f)));
    public static readonly Piece Dune =
        Add(9, Hills.Dune, GroundMaterial.Desert, PlotAt(0.518f, 0.213f, new(28.67f, 3, 14.754f)));

    // Snow and sand make a hill what it is, but a green one is overgrown with whatever lies around it.
    private static Piece Add(int number, Action<Relief> shape, GroundMaterial ground, Bounds plot)
    {
        // A meadow hill gets one alternative per ground material, while snow and desert hills get
        // none. The alternatives are made with null likes, so they carry no alternatives of their
        // own.
        return Covered(ground, ground == GroundMaterial.Meadow ? [.. GroundMaterial.All.Select(other => Covered(other, null))] : null);

        // The number doubles as the relief's seed, so a hill keeps the same noise on any ground
        // and only its cover changes. Renumbering a hill would alter its surface.
        Piece Covered(GroundMaterial cover, Piece[]? likes) =>
            new(PaletteFolder.Mountains, number, Obstacle.Mound, m => shape(new Relief(m, plot, cover, number)))
            {
                Plot = plot,
                Ground = cover,
                Likes = likes,
            };
    }
}
