/*
 * Assembles a tracked fighting vehicle from a Hull's measurements, a RunningGear and any Mount.
 * Build puts tracks, hull, front plate details, engine deck and stowage into one mesh, then lets
 * the armament add its fixed parts before the mesh is finished. The steps share no state but that
 * mesh. They agree on where things go through the properties Fender, Nose, Brow, Tail, Beam and
 * DeckWidth, so a change to one of these moves several parts at once.
 */
namespace Salient.Content.Armies;

/// <summary>The armoured body of a tank.</summary>
/// <param name="Length">Over the tracks.</param>
/// <param name="Width">Over the tracks.</param>
/// <param name="Deck">The height of its roof.</param>
/// <param name="Glacis">How far the front plate leans back.</param>
/// <param name="Sides">How far the side plates lean in.</param>
/// <param name="Stepped">The upper hull stands back from the nose and the tracks, behind a driver's plate.</param>
sealed record Hull(float Length, float Width, float Deck, float Glacis = 0.2f, float Sides = 0.04f, bool Stepped = false);

/// <summary>
/// The values are separate bits, so a tank can carry several kinds at once.
/// </summary>
[Flags]
enum Stowage
{
    None = 0,
    FuelDrums = 1,
    Bundles = 2,
    SpareTrack = 4,
    FuelTank = 8,
}

/// <summary>A tracked fighting vehicle.</summary>
sealed record Tank(Hull Hull, RunningGear Running, Mount Armament, Stowage Stowage = Stowage.None) : UnitModel
{
    /// <summary>
    /// Just above the top of the tracks; the upper hull and the track guards start from this
    /// height.
    /// </summary>
    float Fender => Running.Height + 0.02f;

    float Nose => Hull.Length / 2 - 0.1f;

    /// <summary>Where the upper hull begins.</summary>
    float Brow => Hull.Stepped ? Nose - Hull.Length * 0.17f : Nose;

    /// <summary>
    /// The rear end of the hull, a negative z, as the vehicle's middle is at zero and its front is
    /// positive.
    /// </summary>
    float Tail => 0.12f - Hull.Length / 2;

    /// <summary>
    /// A stepped hull gives up part of each track's width, which leaves a shelf for boxes.
    /// Otherwise the upper hull reaches almost to the outside of the tracks.
    /// </summary>
    float Beam => Hull.Stepped ? Hull.Width - Running.TrackWidth * 1.15f : Hull.Width - 0.06f;

    float DeckWidth => Beam - 2 * Hull.Sides;

    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = new MeshBuilder { OmitsUnderside = true };
        Running.AddTo(mesh, style, Hull.Length, Hull.Width);
        AddHull(mesh, style);
        AddDriversPlate(mesh, style);
        AddEngineDeck(mesh, style);
        AddStowage(mesh, style);
        var weapon = Armament.Fit(mesh, style, new(0, Hull.Deck, Armament.Forward));
        return new UnitRig(style.Finish(mesh), new(Hull.Width, Hull.Deck + 0.7f, Hull.Length), weapon);
    }

    void AddHull(MeshBuilder mesh, ArmyStyle style)
    {
        // A side profile, forward distance then height, which is extruded across the gap between
        // the tracks.
        Vector2[] belly =
        [
            new(Nose - 0.5f, 0.25f), new(Nose + 0.06f, Fender * 0.72f), new(Brow, Fender + 0.06f), new(Tail, Fender),
                new(Tail + 0.25f, 0.25f),
        ];
        var length = Brow - Tail;
        var rearSlope = 0.12f + Hull.Sides;
        // The top is shorter by both slopes and shifted by half their difference, so the front
        // leans back by exactly Glacis and the rear leans in by exactly rearSlope. With Glacis 0.2
        // and rearSlope 0.16 the shift is -0.02.
        mesh.Extrude(belly, Hull.Width - 2 * Running.TrackWidth, style.Armour)
            .TaperedBox(new(0, Fender, (Brow + Tail) / 2), new(Beam, length), new(DeckWidth, length - Hull.Glacis - rearSlope),
                Hull.Deck - Fender, style.Armour, new(0, (rearSlope - Hull.Glacis) / 2))
            .Mirrored(() =>
            {
                var track = (Hull.Width - Running.TrackWidth) / 2;
                mesh.Block(new(track, Fender, -0.04f), new(Running.TrackWidth + 0.06f, 0.05f, Hull.Length - 0.5f), style.Armour.Shade(0.9f))
                    .Headlamp(new(track - 0.1f, Fender + 0.18f, Nose - 0.14f));
            });
    }

    void AddDriversPlate(MeshBuilder mesh, ArmyStyle style)
    {
        var rise = Hull.Deck - Fender;
        var lean = float.RadiansToDegrees(MathF.Atan2(Hull.Glacis, rise));
        // Sets the frame in the middle of the sloping front plate and tilts it to match, so that
        // local z points straight out of the armour and small z values stand just proud of it. A
        // Glacis of 0.2 over a rise of 0.5 leans about 22 degrees. The frame is undone on either
        // way out of the method.
        using var plate = mesh.At(new(0, Fender + rise / 2, Brow - Hull.Glacis / 2), pitch: -lean);
        mesh.Box(new(-DeckWidth * 0.24f, 0, 0.02f), new(0.46f, 0.24f, 0.1f), style.Trim)
            .Panel(new(-DeckWidth * 0.24f, 0.02f, 0.08f), 0.32f, 0.07f, Paints.Shadow)
            .Ball(new(DeckWidth * 0.25f, 0, 0), new(0.15f), style.Trim, 6, 2);
        // The first Stowage is this tank's property and the second is the enum type.
        if (!Stowage.HasFlag(Stowage.SpareTrack))
        {
            return;
        }

        for (var link = -2; link <= 2; link++)
        {
            mesh.Box(new(link * 0.24f, -0.26f, 0.06f), new(0.19f, 0.2f, 0.1f), Color.Lerp(Paints.Rust, Paints.Track, 0.5f));
        }
    }

    void AddEngineDeck(MeshBuilder mesh, ArmyStyle style)
    {
        // The roof ends at Tail + 0.12 + Sides, so the panel starts 0.04 in from its rear edge and
        // the louvres follow ahead of it.
        var edge = Tail + 0.16f + Hull.Sides;
        var panel = Hull.Length * 0.13f;
        mesh.RecognitionPanel(new(0, Hull.Deck, edge + panel / 2), DeckWidth - 0.12f, panel, style.Emblem).Mirrored(() =>
        {
            for (var louvre = 0; louvre < 3; louvre++)
            {
                // Raised 0.015 so that the tiles do not share a plane with the deck.
                mesh.Tile(new(DeckWidth * 0.25f, Hull.Deck + 0.015f, edge + panel + 0.12f + louvre * 0.14f), DeckWidth * 0.32f, 0.08f,
                    Paints.Shadow);
            }

            mesh.Cylinder(new(0.4f, Fender - 0.1f, Tail - 0.04f), new(0.4f, Hull.Deck - 0.05f, Tail - 0.08f), 0.1f, Paints.Rust, 5);
        });
    }

    void AddStowage(MeshBuilder mesh, ArmyStyle style)
    {
        var side = Hull.Width / 2 - 0.16f;
        // These boxes and the beam rest on the shelf over the tracks, which only a stepped hull
        // has.
        if (Hull.Stepped)
        {
            mesh.Block(new(side, Fender, Tail + 0.9f), new(0.28f, 0.26f, 0.8f), style.Trim)
                .Beam(new(-side, Fender + 0.1f, Tail + 0.5f), new(-side, Fender + 0.1f, Tail + 1.6f), 0.09f, Paints.Plank)
                .Block(new(-side, Fender, Brow - 0.5f), new(0.26f, 0.22f, 0.5f), style.Trim);
        }

        // The flags are tested one by one, so their loads add up, and none leaves the mesh as it
        // was.
        if (Stowage.HasFlag(Stowage.FuelDrums))
        {
            var drum = new Vector3(side, Fender + 0.34f, Tail + 0.35f);
            mesh.Mirrored(() => mesh.Cylinder(drum, drum + new Vector3(0, 0, 0.95f), 0.22f, style.Trim));
        }

        if (Stowage.HasFlag(Stowage.Bundles))
        {
            var roll = new Vector3(side + 0.12f, Hull.Deck - 0.14f, Tail + 0.6f);
            mesh.Mirrored(() => mesh.Cylinder(roll, roll + new Vector3(0, 0, 1), 0.17f, Paints.Canvas, 6))
                .Crate(new(0, Fender, Tail - 0.1f), new(0.55f, 0.4f, 0.34f), Paints.Plank);
        }

        if (Stowage.HasFlag(Stowage.FuelTank))
        {
            // The tank lies across the hull behind the tail. Its straps have a radius of 0.53
            // against 0.5, so they show outside it.
            mesh.Wheel(new(0, Fender + 0.2f, Tail - 0.36f), 0.5f, Hull.Width * 0.7f, Paints.Steel, 10)
                .Mirrored(() => mesh.Wheel(new(0.5f, Fender + 0.2f, Tail - 0.36f), 0.53f, 0.1f, Paints.Gunmetal, 10));
        }
    }
}
