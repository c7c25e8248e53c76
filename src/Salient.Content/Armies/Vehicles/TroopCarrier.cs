/*
 * Builds an open-topped troop carrier, either fully tracked or with a bonnet and front wheels.
 * Build lays the tracks, then the bay on top of them, then the front, and fits a shielded machine
 * gun before it finishes the mesh and seats the men. Bonnet sets how much of the length lies ahead
 * of the bay, so the bay, cab, gun and seats all move with it.
 */
namespace Salient.Content.Armies;

/// <summary>An open armoured bay on tracks; with a bonnet and front wheels it is a half-track.</summary>
sealed record TroopCarrier(float Length, RunningGear Running, bool HalfTrack = true, float Slope = 0) : UnitModel
{
    const float Width = 2.15f;
    const float BayHeight = 0.7f;

    float Bonnet => HalfTrack ? 1.55f : 0.7f;

    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = new MeshBuilder { OmitsUnderside = true };
        var tracked = HalfTrack ? Length - Bonnet - 0.1f : Length;
        // Half-track tracks are shorter and moved back so that their rear end meets the hull's.
        // With Length 5 they are 3.35 long and run from -2.5 to 0.85. With full tracks the shift
        // is zero.
        using (mesh.At(new(0, 0, (tracked - Length) / 2)))
        {
            Running.AddTo(mesh, style, tracked, Width);
        }

        var bay = new Vector3(0, Running.Height, -Bonnet / 2);
        var plan = new Vector2(Width + 0.05f, Length - Bonnet);
        mesh.Box(new(0, Running.Height - 0.2f, 0), new(1.2f, 0.45f, Length - 0.3f), style.Trim)
            .Tub(bay, plan, plan - new Vector2(Slope), BayHeight, style.Armour);
        var cab = bay + new Vector3(0, 0, plan.Y / 2 - 0.25f);
        using (mesh.At(cab))
        {
            AddFront(mesh, style);
        }

        // Fitted after the cab's frame has closed, because the seat already includes the cab's
        // position; inside it the post would be moved twice.
        var gun = new Pintle(0.3f, Shield: true).Fit(mesh, style, cab + new Vector3(0, BayHeight + 0.05f, -0.2f));
        return new UnitRig(style.Finish(mesh), new(Width, 1.9f, Length), gun)
        {
            Seats = Passengers.InBay(style, bay - new Vector3(0, 0, 0.3f), plan.Y - 0.7f),
        };
    }

    /// <summary>
    /// Works in the cab's frame, whose origin is at the height of the bay floor.
    /// </summary>
    void AddFront(MeshBuilder mesh, ArmyStyle style)
    {
        var nose = Bonnet + 0.2f;
        mesh.TaperedBox(Vector3.Zero, new(Width - 0.1f, 0.9f), new(Width - 0.2f - Slope, 0.6f), BayHeight + 0.06f, style.Armour,
            new(0, -0.1f))
            .Loft(style.Armour, Section(0.2f, 1.7f, 0.46f), Section(nose, 1.15f, 0.3f))
            .Mirrored(() => mesh.Box(new(0.36f, 0.6f, 0.24f), new(0.42f, 0.08f, 0.06f), Paints.Shadow)
                .Headlamp(new(0.78f, 0.34f, nose - 0.1f)));
        if (!HalfTrack)
        {
            return;
        }

        // Subtracting Running.Height undoes the frame's lift, so the hub is 0.45 above the ground
        // and the tyre touches it.
        var axle = new Vector3(Width / 2 - 0.2f, 0.45f - Running.Height, nose - 0.55f);
        mesh.Mirrored(() => mesh.Tyre(axle, 0.45f, 0.32f, style.Armour).Mudguard(axle, 0.45f, 0.44f, style.Trim))
            .Panel(new(0, 0.05f, nose + 0.01f), 0.6f, 0.3f, Paints.Shadow);
        // Lays the panel on the bonnet: its top falls from 0.46 to 0.3 over a run of 1.55, close
        // to 6 degrees, and 0.38 is its height half way.
        using var bonnet = mesh.At(new(0, 0.38f, nose / 2 + 0.1f), pitch: 6);
        mesh.RecognitionPanel(Vector3.Zero, 0.95f, 0.9f, style.Emblem);

        Vector3[] Section(float z, float width, float top) =>
        [
            new(-width / 2, -0.25f, z), new(-width / 2, top * 0.4f, z), new((Slope * 0.6f - width) / 2, top, z),
            new((width - Slope * 0.6f) / 2, top, z), new(width / 2, top * 0.4f, z), new(width / 2, -0.25f, z),
        ];
    }
}
