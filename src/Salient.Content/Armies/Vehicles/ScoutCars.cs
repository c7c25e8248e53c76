/*
 * Builds two light wheeled vehicles, an armoured car with a turret and an open car with a machine
 * gun on a post. Both Build methods add the body to one mesh, fit the weapon to it, and only then
 * finish the mesh and wrap it in a UnitRig with size, weapon and seats. The armoured car's hull is
 * a loft through cross-sections that Section works out from its length, Deck and Bulge.
 */
namespace Salient.Content.Armies;

/// <summary>A four-wheeled car with a hull of angled plates and a small turret.</summary>
/// <param name="Length">Over the hull.</param>
/// <param name="Deck">The height of its roof.</param>
/// <param name="Bulge">How far the hull's waist stands out from its roof and floor.</param>
/// <param name="Turret">Its armament.</param>
sealed record ArmouredCar(float Length, float Deck, float Bulge, Turret Turret) : UnitModel
{
    const float Width = 1.95f;
    const float WheelRadius = 0.46f;
    const float Waist = 0.95f;
    const float BonnetHeight = 1.2f;

    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = new MeshBuilder();
        var end = Length / 2;
        var brow = end - 1.15f;
        // The sections run from tail to nose. The roof is at Deck between the second and third,
        // then drops to BonnetHeight at the brow.
        mesh.Loft(style.Armour,
                Section(-end, 0.7f, BonnetHeight), Section(0.45f - end, 0.94f, Deck), Section(brow - 0.3f, 1, Deck),
                Section(brow, 0.96f, BonnetHeight), Section(end - 0.15f, 0.72f, BonnetHeight), Section(end, 0.66f, Waist + 0.05f))
            .RecognitionPanel(new(0, BonnetHeight, brow + 0.5f), 1.15f - Bulge, 0.8f, style.Emblem)
            .Panel(new(0, 0.8f, end + 0.01f), 0.6f, 0.26f, Paints.Shadow)
            .Cylinder(new(0, 0.95f, -end - 0.2f), new(0, 0.95f, -end), 0.4f, Paints.Rubber, 10)
            .Mirrored(() =>
            {
                var axle = new Vector3(Width / 2 - 0.15f, WheelRadius, end - 0.62f);
                // Only the tyre and mudguard are inside the front-to-back mirror, which makes four
                // wheels from one axle point. The headlamp and vision slit are chained after it
                // and stay at the front.
                mesh.MirroredFrontToBack(() =>
                    mesh.Tyre(axle, WheelRadius, 0.32f, style.Armour).Mudguard(axle, WheelRadius, 0.44f, style.Trim))
                    .Headlamp(new(0.72f, 1.18f, end - 0.25f))
                    .Box(new(0.24f, (Deck + BonnetHeight) / 2, brow - 0.14f), new(0.3f, 0.08f, 0.12f), Paints.Shadow);
            });
        // The roof runs from 0.45 - end to end - 1.45, and this z is its middle, which comes to
        // -0.5 for any Length.
        var weapon = Turret.Fit(mesh, style, new(0, Deck, (brow - end + 0.15f) / 2));
        return new UnitRig(style.Finish(mesh), new(Width, Deck + 0.4f, Length), weapon) { Seats = [new(), new()] };
    }

    /// <summary>
    /// Gives six points in the same order for each section, so that the loft can join them one to
    /// one. The roof's inset grows with height above the waist, which keeps the upper plates at one
    /// slant: with Deck 1.6 and Bulge 0.2, a top of 1.2 is inset by about 0.08 and a top of 1.6 by
    /// the full 0.2. Deck must be above Waist, or the division fails to give a usable width, and
    /// Bulge must stay below 0.54, the waist at the nose, or the floor points cross over.
    /// </summary>
    Vector3[] Section(float z, float girth, float top)
    {
        var waist = 0.82f * girth;
        var roof = waist - Bulge * (top - Waist) / (Deck - Waist);
        var floor = waist - Bulge;
        return [new(-floor, 0.42f, z), new(-waist, Waist, z), new(-roof, top, z), new(roof, top, z), new(waist, Waist, z),
            new(floor, 0.42f, z)];
    }
}

/// <summary>An open runabout with a machine gun on a post.</summary>
sealed record FieldCar : UnitModel
{
    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = new MeshBuilder();
        // Mirrored both ways this gives four tyres; the mudguards, chained outside the inner
        // mirror, go on the front pair only.
        var axle = new Vector3(0.76f, 0.42f, 1);
        mesh.Tub(new(0, 0.45f, -0.55f), new(1.55f, 2), new(1.6f, 2.05f), 0.55f, style.Armour)
            .BevelledBox(new(0, 0.78f, 0.95f), new(1.15f, 0.6f, 1.25f), 0.08f, style.Armour)
            .RecognitionPanel(new(0, 1.08f, 1), 0.92f, 0.9f, style.Emblem)
            .Box(new(0, 0.48f, 1.64f), new(1.6f, 0.12f, 0.12f), style.Trim)
            .Panel(new(0, 0.8f, 1.58f), 0.5f, 0.36f, Paints.Shadow)
            .Beam(new(0, 1.02f, 0.44f), new(0, 1.48f, 0.34f), 1.4f, 0.05f, Paints.Glass.Shade(1.5f))
            .Beam(new(-0.74f, 1.5f, 0.34f), new(0.74f, 1.5f, 0.34f), 0.08f, style.Trim)
            .Cylinder(new(0.25f, 0.85f, -1.82f), new(0.25f, 0.85f, -1.58f), 0.38f, Paints.Rubber, 10)
            .Block(new(-0.45f, 0.6f, -1.68f), new(0.32f, 0.46f, 0.18f), Paints.Primer)
            .Mirrored(() => mesh
                .MirroredFrontToBack(() => mesh.Tyre(axle, 0.42f, 0.28f, style.Armour))
                .Mudguard(axle, 0.4f, 0.38f, style.Trim)
                .Headlamp(new(0.4f, 0.92f, 1.62f)));
        // The post stands on the floor at 0.5, so the gun pivots at 1.75. The second man's seat
        // has the same x, 0.65 behind it.
        var gun = new Pintle(1.25f, Scale: 1.25f).Fit(mesh, style, new(0.1f, 0.5f, -0.55f));
        return new UnitRig(style.Finish(mesh), new(1.8f, 1.6f, 3.3f), gun)
        {
            Seats =
            [
                new(Passengers.Figure(style, Pose.Seated), new(-0.38f, 0.35f, -0.2f)),
                new(Passengers.Figure(style, Pose.Working), new(0.1f, 0.5f, -1.2f)),
            ],
        };
    }
}
