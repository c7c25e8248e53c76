/*
 * Turns a unit's own model into burnt scenery. The rig is rebuilt in dull paint, posed and
 * stripped in a private builder, and the finished mesh is then copied triangle by triangle into
 * the caller's builder with scorched colours. All parts that should be scorched must therefore be
 * added before that mesh is built; the thrown track comes later and keeps its own colours.
 */
using Salient.Content.Armies;
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>One of the armies' own tanks, knocked out long ago: burnt, rusted and without its camp's colour.</summary>
public static class TankWreck
{
    /// <summary>
    /// Picks the pose in Resting and the parts in AddRemains. Askew has no case of its own and
    /// takes the default in both.
    /// </summary>
    public enum Fate { Askew, Ditched, BlownOff, Upturned }

    private const float Shrinkage = 0.92f;

    /// <summary>
    /// Nothing is built until the returned action runs, so an unknown unit id throws then and not
    /// here.
    /// </summary>
    public static Action<MeshBuilder> Of(string unitId, Color paint, Fate fate) => m =>
    {
        var kind = UnitKind.All.First(unit => unit.Id == unitId);
        var rig = kind.Model.Build(kind.Army.Style with { Armour = paint, Stripes = [] });
        // The unit must have a weapon: the ! only quiets the compiler.
        var gun = rig.Weapon! with { Carried = null };
        var wreck = new MeshBuilder { GroundShade = 0 };
        // The pose ends with this block, so a blown-off turret is placed from the wreck's origin
        // and not from the tilted hull.
        using (Resting(wreck, rig, fate))
        {
            wreck.Add(rig.Body);
            AddRemains(wreck, rig, gun, fate);
        }

        if (fate == Fate.BlownOff)
        {
            // With its pivot at zero the turret sits at this scope's origin. The copy leaves
            // gun.Pivot as it was for the fire below.
            using var thrown = wreck.At(new(-rig.Size.X * 0.86f, 0.25f, -0.9f), -14, -6, 22, Shrinkage);
            (gun with { Pivot = Vector3.Zero }).AddTo(wreck, 0, -4);
        }

        AddScorched(m, wreck.Build(), gun.Pivot);
        AddThrownTrack(m, new(rig.Size.X * 0.38f, 0, rig.Size.Z * 0.34f));
    };

    /// <summary>
    /// The caller must dispose the scope to end the pose. Upturned is raised by nearly the rig's
    /// height, because the roll of 166 puts its top underneath.
    /// </summary>
    private static MeshBuilder.Scope Resting(MeshBuilder m, UnitRig rig, Fate fate) => fate switch
    {
        Fate.Upturned => m.At(new(-0.2f, rig.Size.Y - 0.62f, 0.3f), 0, -4, 166),
        Fate.Ditched => m.At(new(0.1f, -0.12f, 0.2f), 6, 9, -11, Shrinkage),
        _ => m.At(new(0.1f, -0.1f, 0.2f), 0, 2, 4, Shrinkage),
    };

    private static void AddRemains(MeshBuilder m, UnitRig rig, WeaponRig gun, Fate fate)
    {
        switch (fate)
        {
            case Fate.Upturned:
                // A tank has no underside while it stands on its tracks.
                m.Block(new(0, 0.22f, 0), new(rig.Size.X * 0.62f, 0.5f, rig.Size.Z * 0.78f), Iron.Shade(1.3f))
                    .Post(new(0, 0.16f, 0.5f), 0.3f, 0.1f, Soot);
                for (var link = -4; link <= 4; link++)
                {
                    m.Mirrored(() => m.Block(new(rig.Size.X / 2 - 0.23f, -0.04f, link * 0.3f), new(0.46f, 0.7f, 0.25f), Rust.Shade(0.7f)));
                }

                break;
            case Fate.BlownOff:
                m.Post(gun.Pivot, 0.85f, 0.08f, Rust, 8).Disc(gun.Pivot + Vector3.Up * 0.1f, Vector3.Up, 0.7f, Color.Black);
                break;
            default:
                // A gun without a turret is turned by only 6; a turret swings to -24 when ditched
                // and 32 when askew.
                gun.AddTo(m, gun.Turret is null ? 6 : fate == Fate.Ditched ? -24 : 32, -11);
                m.Blob(new(0.3f, gun.Pivot.Y - 0.1f, -rig.Size.Z * 0.3f), new(0.6f, 0.2f, 0.5f), Soot, 5);
                break;
        }
    }

    /// <summary>Black round the seat of the fire, rust further out, and some paint left at the ends.</summary>
    private static void AddScorched(MeshBuilder m, Mesh mesh, Vector3 fire)
    {
        // The vertices are a plain triangle list, so each three make one face, recoloured from its
        // first corner.
        foreach (var face in mesh.Vertices.Chunk(3))
        {
            Color paint = face[0].Color;
            var middle = (face[0].Position + face[1].Position + face[2].Position) / 3;
            var rusted = paint.A == 0
                ? Rust.Shade(0.8f)
                : Color.Lerp(paint, Rust, 0.1f + 0.55f * Noise.Ramp(Noise.Rolling(middle.XZ, 3), 0.35f, 0.7f));
            // Soot goes over the rust: a share of 0.45 up to 0.6 from the fire, falling to 0.02 at
            // a distance of 2.
            var burnt = Color.Lerp(rusted, Soot, float.Lerp(0.45f, 0.02f, Noise.Ramp(Vector3.Distance(middle, fire), 0.6f, 2)));
            m.Triangle(face[0].Position, face[1].Position, face[2].Position, burnt);
        }
    }

    private static void AddThrownTrack(MeshBuilder m, Vector3 start)
    {
        for (var link = 0; link < 6; link++)
        {
            // The sideways shift grows with the square of the link, so the track curls: link 5
            // lies 0.3 across, 1.35 along and turned by 25.
            using var place = m.At(start + new Vector3(0.012f * link * link, 0.07f, link * 0.27f), link * 5);
            m.Tile(Vector3.Zero, 0.5f, 0.24f, link % 2 == 0 ? Rust.Shade(0.8f) : Iron);
        }
    }
}
