/*
 * Builds a lorry that carries either a rocket rack or seated troops with a machine gun over the
 * cab. Build draws the chassis and cab, then works out the bed from the space left behind the cab.
 * Rockets decides the rest: a rack is fitted on a solid base, and null gives an open bed with a
 * gun and passengers. In both cases the weapon is fitted before the mesh is finished.
 */
namespace Salient.Content.Armies;

/// <summary>A lorry that carries troops behind a machine gun, or a rack of rockets.</summary>
sealed record Truck(float Length, int RearAxles, RocketRack? Rockets = null) : UnitModel
{
    const float Width = 2.1f;
    const float Floor = 1;
    const float WheelRadius = 0.48f;

    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = new MeshBuilder();
        AddChassis(mesh, style);
        var cab = Length / 2 - 1.75f;
        // AddCab draws around z = 0, and this frame moves it to its place; heights are still
        // measured from the ground.
        using (mesh.At(new(0, 0, cab)))
        {
            AddCab(mesh, style);
        }

        var size = new Vector3(Width, 2.1f, Length);
        // The bed runs from the tail to 0.6 behind the cab's middle, which is Length - 2.35. A
        // lorry 6 long has its cab at 1.25 and a bed of 3.65, from -3 to 0.65. Length must be more
        // than 2.35.
        var bedLength = cab - 0.6f + Length / 2;
        var bed = new Vector3(0, Floor - 0.1f, (bedLength - Length) / 2);
        if (Rockets is not null)
        {
            mesh.Block(bed, new(Width - 0.3f, 0.5f, bedLength), style.Trim);
            var rack = Rockets.Fit(mesh, style, bed + new Vector3(0, 0.5f, -0.4f));
            // Returns without setting Seats, unlike the troop version below.
            return new UnitRig(style.Finish(mesh), size, rack);
        }

        mesh.Tub(bed, new(Width, bedLength), new(Width, bedLength), 0.6f, Color.Lerp(Paints.Plank, style.Armour, 0.45f));
        // The post's foot is at the level of the cab roof, and the gunner from InBay stands in the
        // bed 0.65 behind it.
        var gun = new Pintle(0.3f).Fit(mesh, style, new(0, 2.05f, cab - 0.35f));
        return new UnitRig(style.Finish(mesh), size, gun) { Seats = Passengers.InBay(style, bed, bedLength) };
    }

    void AddChassis(MeshBuilder mesh, ArmyStyle style) => mesh
        .Box(new(0, 0.68f, 0), new(1.1f, 0.26f, Length), Paints.Gunmetal)
        .Box(new(0, 0.62f, Length / 2), new(Width - 0.2f, 0.16f, 0.14f), style.Trim)
        .Mirrored(() =>
        {
            var front = new Vector3(Width / 2 - 0.2f, WheelRadius, Length / 2 - 0.7f);
            mesh.Tyre(front, WheelRadius, 0.32f, style.Armour)
                .Mudguard(front, WheelRadius, 0.46f, style.Trim)
                .Headlamp(new(0.66f, 1.24f, Length / 2 - 0.25f));
            for (var axle = 0; axle < RearAxles; axle++)
            {
                // One rear axle sits 0.95 from the tail; two sit at 0.65 and 1.67.
                mesh.Tyre(front with { Z = 1.25f - 0.3f * RearAxles - Length / 2 + axle * 1.02f }, WheelRadius, 0.44f, style.Armour);
            }
        });

    static void AddCab(MeshBuilder mesh, ArmyStyle style)
    {
        mesh.Block(new(0, 0.75f, 0), new(1.75f, 0.7f, 1.1f), style.Armour)
            .TaperedBox(new(0, 1.45f, 0), new(1.68f, 1.04f), new(1.56f, 0.88f), 0.46f, Paints.Glass, new(0, -0.07f))
            .BevelledBox(new(0, 1.98f, -0.06f), new(1.72f, 0.16f, 1.06f), 0.08f, style.Armour)
            .RecognitionPanel(new(0, 2.06f, 0), 1.45f, 0.7f, style.Emblem)
            .Block(new(0, 1.45f, -0.42f), new(1.72f, 0.48f, 0.28f), style.Armour)
            .BevelledBox(new(0, 1.12f, 1.05f), new(1.1f, 0.66f, 1.3f), 0.16f, style.Armour)
            .Panel(new(0, 1.06f, 1.71f), 0.7f, 0.44f, Paints.Shadow);
        // One loop makes three window pillars, which lean in with the glass, and three radiator
        // bars, set 0.01 ahead of the dark panel.
        foreach (var x in (float[])[-1, 0, 1])
        {
            mesh.Beam(new(x * 0.82f, 1.45f, 0.5f), new(x * 0.77f, 1.92f, 0.36f), 0.09f, style.Armour)
                .Panel(new(x * 0.18f, 1.06f, 1.72f), 0.06f, 0.44f, style.Trim);
        }
    }
}
