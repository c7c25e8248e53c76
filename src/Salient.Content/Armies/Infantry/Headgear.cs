/*
 * Draws a soldier's head and whatever covers it. Head builds the skull and eyes from the neck up,
 * then opens a tilted frame at the crown, in which AddHeadgear draws the shape chosen by the
 * uniform. Most shapes go through the local Shell, which turns a short profile of radius and
 * height pairs, and the caps add a Peak.
 */
namespace Salient.Content.Armies;

/// <summary>
/// A value needs its own case in AddHeadgear; without one the head stays bare, as the switch has no
/// default.
/// </summary>
enum Headgear
{
    Bowl,
    Flared,
    Domed,
    Pot,
    Brimmed,
    Beret,
    PeakedCap,
    SquareCap,
    FurHat,
    Hood,
}

/// <summary>Heads, and the helmets and caps by which armies are told apart.</summary>
static class Heads
{
    /// <summary>A head whose neck is at the origin.</summary>
    public static void Head(this MeshBuilder mesh, Uniform uniform)
    {
        mesh.Lathe(Vector3.Zero, [new(0.1f, 0), new(0.17f, 0.09f), new(0.17f, 0.26f)], Paints.Skin, 6)
            .Mirrored(() => mesh.Panel(new(0.05f, 0.16f, 0.15f), 0.035f, 0.04f, Paints.Leather));
        // Headgear heights count from here, not from the neck. The skull ends at 0.26, so a rim at
        // height 0 overlaps it by about 0.045.
        using var crown = mesh.At(new(0, 0.215f, -0.01f), pitch: -10);
        AddHeadgear(mesh, uniform.Headgear, uniform.HeadgearColor);
    }

    static void AddHeadgear(MeshBuilder mesh, Headgear headgear, Color color)
    {
        switch (headgear)
        {
            case Headgear.Bowl:
                Shell(new(0.26f, 0), new(0.21f, 0.12f), new(0.1f, 0.21f));
                break;
            case Headgear.Flared:
                Shell(new(0.235f, 0.01f), new(0.21f, 0.14f), new(0.12f, 0.21f));
                // The flared skirt is a separate piece, set 0.08 back so that it reaches further
                // over the neck than the brow.
                mesh.TaperedBox(new(0, -0.1f, -0.08f), new(0.52f, 0.36f), new(0.42f, 0.28f), 0.13f, color.Shade(0.85f));
                break;
            case Headgear.Domed:
                Shell(new(0.25f, -0.02f), new(0.19f, 0.18f), new(0.07f, 0.28f));
                break;
            case Headgear.Pot:
                Shell(new(0.255f, -0.03f), new(0.225f, 0.13f), new(0.11f, 0.24f));
                break;
            case Headgear.Brimmed:
                Shell(new(0.31f, 0.02f), new(0.21f, 0.06f), new(0.13f, 0.18f));
                break;
            case Headgear.Beret:
                // The tilt has its own scope and adds to the crown's pitch, because Shell draws in
                // whichever frame is open.
                using (mesh.At(Vector3.Zero, roll: -12))
                {
                    Shell(new(0.18f, 0.02f), new(0.26f, 0.1f), new(0.14f, 0.17f));
                }

                break;
            case Headgear.PeakedCap:
                Shell(new(0.19f, 0.02f), new(0.2f, 0.16f));
                Peak();
                break;
            case Headgear.SquareCap:
                // Four sides instead of seven make the cap square, and the widening upper band
                // takes the army's colour.
                mesh.Lathe(Vector3.Zero, [new(0.23f, 0.02f), new(0.23f, 0.1f), new(0.32f, 0.2f)], band =>
                    band == 0 ? Paints.Camp : color, 4);
                Peak();
                break;
            case Headgear.FurHat:
                Shell(new(0.22f, 0.01f), new(0.23f, 0.17f), new(0.14f, 0.22f));
                // Ear flaps, shaded lighter than the cap to stand out from it.
                mesh.Mirrored(() => mesh.Box(new(0.19f, -0.04f, -0.02f), new(0.07f, 0.22f, 0.18f), color.Shade(1.15f)));
                break;
            case Headgear.Hood:
                mesh.Ball(new(0, 0, -0.07f), new(0.25f, 0.28f, 0.24f), color, 7);
                break;
        }

        // Each band is lighter than the one below: the first keeps its colour at factor 1 and the
        // second gets 1.1.
        void Shell(params Vector2[] profile) => mesh.Lathe(Vector3.Zero, profile, band => color.Shade(1 + 0.1f * band), 7);

        void Peak() => mesh.Box(new(0, 0.03f, 0.22f), new(0.26f, 0.03f, 0.16f), color.Shade(0.6f));
    }
}
