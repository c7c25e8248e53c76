/*
 * Draws the load on a soldier's back as a few simple shapes. Wear is called inside the trunk's
 * frame, moves to a point behind the back and picks one shape group by pack. Colours come partly
 * from the uniform, so the same load can differ between armies.
 */
namespace Salient.Content.Armies;

/// <summary>
/// Matched by name in Wear; None, or a value without an arm there, draws nothing.
/// </summary>
enum Pack
{
    None,
    Knapsack,
    Bandolier,
    Grenades,
    Ammunition,
    Medical,
    Tools,
    Rockets,
    FuelTanks,
    Cape,
    Radio,
}

/// <summary>What soldiers carry on their backs. From the battle camera, this is what tells a man's trade.</summary>
static class Packs
{
    /// <summary>
    /// The trunk is at most 0.35 deep, or 0.175 behind its centre, above the skirt of a greatcoat,
    /// so a pack 0.2 deep centred here touches the back.
    /// </summary>
    static readonly Vector3 Back = new(0, 0.33f, -0.26f);

    /// <summary>Drawn from the hips, which are at the origin.</summary>
    public static void Wear(this MeshBuilder mesh, Pack pack, Uniform uniform)
    {
        // Halfway between the army's webbing and plain canvas.
        var cloth = Color.Lerp(uniform.Webbing, Paints.Canvas, 0.5f);
        using var place = mesh.At(Back);
        // The switch is run for what it draws, and its result is discarded. Offsets count from
        // Back, so a part worn in front needs a large z: the ammunition belts run from 0.38 to
        // 0.46, which is 0.12 to 0.2 from the trunk's centre. The medical cross is 0.26 deep
        // against the box's 0.24, so it shows 0.01 proud on both faces.
        _ = pack switch
        {
            Pack.Knapsack => mesh.Box(Vector3.Zero, new(0.36f, 0.34f, 0.2f), cloth).Roll(0.22f),
            Pack.Bandolier => mesh.Cylinder(new(-0.26f, 0.26f, 0.05f), new(0.28f, -0.26f, 0.05f), 0.1f, Paints.Camp, 5),
            Pack.Grenades => mesh.Box(new(0, 0.05f, 0.04f), new(0.3f, 0.26f, 0.14f), Paints.Camp)
                .Mirrored(() => mesh.Post(new(0.22f, -0.42f, 0.05f), 0.08f, 0.26f, cloth, 5)),
            Pack.Ammunition => mesh.Box(Vector3.Zero, new(0.42f, 0.3f, 0.2f), Paints.Camp.Shade(0.85f))
                .Mirrored(() => mesh.Beam(new(0.16f, 0.3f, 0.38f), new(0.1f, -0.1f, 0.46f), 0.09f, 0.04f, Paints.Brass)),
            Pack.Medical => mesh.Box(Vector3.Zero, new(0.44f, 0.44f, 0.24f), Paints.Chalk)
                .Box(Vector3.Zero, new(0.1f, 0.32f, 0.26f), Paints.FirstAid)
                .Box(Vector3.Zero, new(0.32f, 0.1f, 0.26f), Paints.FirstAid),
            Pack.Tools => mesh.Box(Vector3.Zero, new(0.44f, 0.28f, 0.22f), Paints.Brass)
                .Beam(new(0.1f, -0.3f, -0.14f), new(-0.2f, 0.45f, -0.14f), 0.05f, Paints.Wood)
                .Beam(new(-0.2f, 0.45f, -0.14f), new(-0.3f, 0.7f, -0.14f), 0.04f, 0.2f, Paints.Steel),
            Pack.Rockets => mesh.Box(Vector3.Zero, new(0.4f, 0.34f, 0.2f), Paints.Camp.Shade(0.85f)).Mirrored(() => mesh
                .Lathe(new(0.1f, 0.15f, -0.04f), [new(0.04f, 0), new(0.09f, 0.18f), new(0, 0.42f)], Paints.Rust, 5)),
            Pack.FuelTanks => mesh.Mirrored(() => mesh
                .Lathe(new(0.14f, -0.28f, -0.04f), [new(0.14f, 0), new(0.14f, 0.52f), new(0.05f, 0.64f)],
                    Color.Lerp(Paints.Brass, Paints.Primer, 0.4f), 6)),
            Pack.Cape => mesh.TaperedBox(new(0, -0.7f, -0.02f), new(0.74f, 0.2f), new(0.46f, 0.16f), 0.85f, uniform.HeadgearColor,
                new(0, 0.1f)),
            Pack.Radio => mesh.Box(Vector3.Zero, new(0.38f, 0.44f, 0.22f), Paints.Gunmetal.Shade(1.5f))
                .Post(new(-0.14f, 0.2f, -0.05f), 0.02f, 0.7f, Paints.Gunmetal, 3)
                .Roll(0.26f),
            _ => mesh,
        };
    }

    /// <summary>
    /// A rolled blanket lying across the pack, made from a wide four-sided wheel. On the knapsack
    /// its centre is 0.22 and the pack's top 0.17, so it sinks in slightly.
    /// </summary>
    static MeshBuilder Roll(this MeshBuilder mesh, float height) => mesh.Wheel(new(0, height, -0.02f), 0.12f, 0.54f, Paints.Camp, 4);
}
