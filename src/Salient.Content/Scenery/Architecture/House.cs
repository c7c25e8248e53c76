/*
 * Describes a house by its measurements and options and draws it on demand. Draw lays the plinth
 * and wall block, then turns to the four sides in order, giving them a surface and openings, and
 * finishes with roof, dormers and chimneys. Eaves and Ridge derive from the storeys and the depth,
 * so parts placed by them follow when those change. Drawing changes nothing in the record, so one
 * house can be drawn many times.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>A house with its ridge along x and its front door towards +z. Most buildings are one of these, or several joined.</summary>
public sealed record House(float Width, float Depth, Color Wall, Color Roof)
{
    /// <summary>
    /// Also spaces the rails of half-timbered walls in Facades, which keeps them level with the
    /// floors here.
    /// </summary>
    public const float StoreyHeight = 2.1f;
    private const float Plinth = 0.45f;
    /// <summary>
    /// Matches the post spacing of half-timbered walls: a front 6 long gets 3 bays and 3 gaps
    /// between posts, so windows fall between timbers.
    /// </summary>
    private const float BayWidth = 1.7f;

    public int Storeys { get; init; } = 1;

    public RoofShape Shape { get; init; } = RoofShape.Gable;

    /// <summary>The height of the ridge above the eaves, as a share of the depth.</summary>
    public float Pitch { get; init; } = 0.42f;

    public Walling Walling { get; init; } = Walling.Plaster;

    /// <summary>The paint of the door and shutters.</summary>
    public Color Joinery { get; init; } = Timber;

    public bool Shutters { get; init; }

    public int Chimneys { get; init; } = 1;

    public int Dormers { get; init; }

    /// <summary>A wagon door and no windows.</summary>
    public bool IsBarn { get; init; }

    /// <summary>Makes the ground floor a shop with an awning of this colour.</summary>
    public Color? Awning { get; init; }

    public float Eaves => Plinth + Storeys * StoreyHeight;

    /// <summary>
    /// With one storey, depth 5 and the default pitch this is 2.55 + 2.1 = 4.65. It is computed
    /// alike for all roof shapes, even a flat one.
    /// </summary>
    public float Ridge => Eaves + Depth * Pitch;

    public void Draw(MeshBuilder m)
    {
        m.Block(Vector3.Zero, new(Width + 0.14f, Plinth, Depth + 0.14f), Stone.Shade(0.9f));
        m.Block(Vector3.Zero, new(Width, Eaves, Depth), Wall);
        for (var side = 0; side < 4; side++)
        {
            var (length, reach) = side % 2 == 0 ? (Width, Depth / 2) : (Depth, Width / 2);
            using var turn = m.Turned(90 * side);
            // Moves the origin onto the wall, which puts it in the plane z = 0 that Facades
            // expects.
            using var face = m.At(new(0, 0, reach));
            Facades.Surface(m, Walling, length, Plinth, Eaves, Wall);
            DrawOpenings(m, length, isFront: side == 0, isGable: side % 2 == 1);
        }

        Roofs.Draw(m, Shape, new(Width, Depth * Pitch, Depth), Eaves, Roof, Wall);
        DrawDormers(m);
        for (var i = 0; i < Chimneys; i++)
        {
            // Other roofs may slope in from the ends as well. A hip's ridge stops 0.4 of the depth
            // from the end, so 0.42 stays just inside it when the depth is the smaller side.
            var inset = Shape == RoofShape.Gable ? 0.7f : Math.Min(Depth, Width) * 0.42f;
            // Chimneys alternate between the ends, so a third would coincide with the first. The
            // foot is sunk 0.9 to hide it in the roof.
            Roofs.Chimney(m, new((Width / 2 - inset) * (i % 2 == 0 ? 1 : -1), Ridge - 0.9f, -0.3f));
        }
    }

    /// <summary>Draws the house as a wing of a larger building.</summary>
    public void DrawAt(MeshBuilder m, Vector3 foot, float yaw = 0)
    {
        using var place = m.At(foot, yaw);
        Draw(m);
    }

    private void DrawOpenings(MeshBuilder m, float length, bool isFront, bool isGable)
    {
        // Barns return early, so they get no shop awning even if one is set.
        if (IsBarn)
        {
            if (isFront)
            {
                // Low or narrow barns shrink the door: with one storey the eaves are at 2.55 and
                // the door is 2.2 high.
                Facades.WagonDoor(m, Math.Min(2.6f, length * 0.45f), Math.Min(2.9f, Eaves - 0.35f), Joinery);
            }
            else if (isGable)
            {
                m.Panel(new(0, Eaves - 0.7f, 0.05f), 0.7f, 0.7f, Joinery);
            }

            return;
        }

        // At least one bay, so that even a tiny front has a door.
        var bays = Math.Max(1, (int)(length / (isGable ? BayWidth * 1.35f : BayWidth)));
        for (var storey = 0; storey < Storeys; storey++)
        {
            for (var bay = 0; bay < bays; bay++)
            {
                var x = length * ((bay + 0.5f) / bays - 0.5f);
                var isStreetLevel = isFront && storey == 0;
                // With an even count there is no middle bay, and the door goes to the one just on
                // the +x side.
                if (isStreetLevel && bay == bays / 2)
                {
                    Facades.Door(m, x, Joinery);
                }
                else if (isStreetLevel && Awning is not null)
                {
                    Facades.Window(m, new(x, 1.2f, 0), new(1.3f, 1.2f), frame: Joinery);
                }
                else
                {
                    var centre = new Vector3(x, Plinth + StoreyHeight * (storey + 0.5f), 0);
                    Facades.Window(m, centre, new(0.62f, 0.9f), Whitewash, Shutters && !isGable ? Joinery : null);
                }
            }
        }

        if (isFront && Awning is { } cloth)
        {
            Facades.Awning(m, new(0, 2.5f, 0), length - 0.5f, 1.1f, cloth);
        }
    }

    private void DrawDormers(MeshBuilder m)
    {
        for (var i = 0; i < Dormers; i++)
        {
            // A share of the depth, measured from the ridge line: a mansard's steep lower slope
            // lets dormers stand at the wall line, while others sit further back.
            var reach = Depth * (Shape == RoofShape.Mansard ? 0.5f : 0.43f);
            using var place = m.At(new(Width * 0.8f * ((i + 0.5f) / Dormers - 0.5f), Eaves + 0.3f, reach));
            m.Block(new(0, 0, -0.6f), new(0.85f, 0.85f, 1.2f), Wall).Roof(new(0, 0.85f, -0.7f), new(1.15f, 0.42f, 1.7f), Roof.Shade(0.92f));
            m.Panel(new(0, 0.48f, 0.02f), 0.5f, 0.52f, Glass);
        }
    }
}
