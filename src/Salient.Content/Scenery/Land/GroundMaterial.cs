/*
 * Defines the fixed set of ground looks. Each pairs a grain texture with four colours and a piece
 * for the horizon, and the private constructor keeps the set closed. ColorAt computes the broad
 * colour of a point from layered noise and keeps no state, so the same point gives the same
 * colour.
 */
namespace Salient.Content.Scenery;

/// <summary>
/// One look of the ground. Map files store its place in <see cref="All"/>, the order of the names in <see cref="MapGround"/>.
/// </summary>
public sealed class GroundMaterial
{
    public static readonly GroundMaterial Meadow = new(GroundGrain.Grass, 0x72804C, 0x8E905A, 0x586E46, 0x8A805C, () => Terrain.OakCopse);
    public static readonly GroundMaterial Steppe = new(GroundGrain.Grass, 0x9A9859, 0xB8A968, 0x7A884C, 0xA48C60, () => Terrain.OakCopse);
    public static readonly GroundMaterial Autumn =
        new(GroundGrain.LeafLitter, 0x8A8050, 0xA08E5A, 0x6C7048, 0x946C42, () => Terrain.AutumnCopse);
    public static readonly GroundMaterial Mud = new(GroundGrain.Soil, 0x77664A, 0x8C7A58, 0x666C42, 0x584A38, () => Terrain.SpruceGrove);
    public static readonly GroundMaterial Desert =
        new(GroundGrain.Sand, 0xBAA276, 0xC4B088, 0xA88E68, 0xA08862, () => Terrain.SandstoneRocks);
    public static readonly GroundMaterial Snow = new(GroundGrain.Snow, 0xC4CBD4, 0xCCCFD4, 0xAFBCCC, 0xA6A8A2, () => Terrain.SnowGrove);
    public static readonly GroundMaterial Town = new(GroundGrain.Soil, 0x8C8570, 0x9E9680, 0x727E4E, 0x746C5C, () => Terrain.OakCopse);
    public static readonly GroundMaterial Scorched =
        new(GroundGrain.Soil, 0x635A4A, 0x7A705A, 0x46413A, 0x6C6A46, () => Ruins.ShatteredWood);

    /// <summary>
    /// Must stay below the materials: static fields are set in textual order, and a list built
    /// earlier would hold nulls. A new look goes at the end, so that stored numbers keep their
    /// meaning.
    /// </summary>
    public static readonly IReadOnlyList<GroundMaterial> All = [Meadow, Steppe, Autumn, Mud, Desert, Snow, Town, Scorched];

    private readonly Color main;
    private readonly Color light;
    private readonly Color dark;
    private readonly Color bare;
    /// <summary>
    /// Held as a function, so that creating the materials does not yet build or look up the piece.
    /// </summary>
    private readonly Func<Piece> horizon;

    private GroundMaterial(Texture grain, int main, int light, int dark, int bare, Func<Piece> horizon)
    {
        (Grain, this.horizon) = (grain, horizon);
        (this.main, this.light, this.dark, this.bare) = (Color.Hex(main), Color.Hex(light), Color.Hex(dark), Color.Hex(bare));
    }

    public Texture Grain { get; }

    /// <summary>
    /// Copies and searches the list at each read, so keep the result when it is needed in a loop.
    /// </summary>
    public int Index => All.ToList().IndexOf(this);

    /// <summary>What stands on the land far beyond a map's edge.</summary>
    public Piece Horizon => horizon();

    /// <summary>Broad light and dark sweeps, bare patches a few strides wide, and a faint mottle.</summary>
    public Color ColorAt(Vector2 point)
    {
        // The weights 0.6 and 0.4 add up to one, which keeps the mix in the noise's own range. Up
        // to 0.44 the main colour stays, from 0.68 it is fully light, and 0.56 gives half of each.
        var color =
            Color.Lerp(main, light, Noise.Ramp(Noise.Rolling(point / 31, 11) * 0.6f + Noise.Rolling(point / 9, 13) * 0.4f, 0.44f, 0.68f));
        color = Color.Lerp(color, dark,
            Noise.Ramp(Noise.Rolling(point / 19, 15) * 0.65f + Noise.Rolling(point / 5.5f, 17) * 0.35f, 0.48f, 0.72f));
        // Laid last, over light and dark alike, and held to 0.8 so that some of the colour beneath
        // still shows.
        color = Color.Lerp(color, bare, Noise.Ramp(Noise.Rolling(point / 7, 19), 0.66f, 0.86f) * 0.8f);
        return color.Shade(0.95f + 0.1f * Noise.Rolling(point / 3.1f, 21));
    }
}
