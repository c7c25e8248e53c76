/*
 * Draws the tracks, wheels and optional side skirts of a tracked vehicle into a mesh that the
 * caller owns. AddTo describes one side, at positive x, and Mirrored supplies the other. The parts
 * are worked out from the half length, the outer edge of the track and Height, with the vehicle's
 * middle at the origin and the ground at zero. A caller whose tracks sit elsewhere moves the
 * mesh's frame first.
 */
namespace Salient.Content.Armies;

/// <summary>A pair of tracks with their wheels. Small road wheels hang in bogies under return rollers; large ones fill the track.</summary>
sealed record RunningGear(int RoadWheels, bool Bogies = false, bool Skirts = false, float Height = 0.85f, float TrackWidth = 0.52f)
{
    const float LinkLength = 0.22f;

    public void AddTo(MeshBuilder mesh, ArmyStyle style, float length, float width) => mesh.Mirrored(() =>
    {
        AddTrack(mesh, length / 2, width / 2);
        AddWheels(mesh, style, length / 2, width / 2);
        if (Skirts)
        {
            AddSkirts(mesh, style, length, width / 2 + 0.1f);
        }
    });

    void AddTrack(MeshBuilder mesh, float end, float outside)
    {
        // The run along the ground is never seen, so the path starts where the track leaves it.
        Vector2[] path =
        [
            new(end - 0.62f, 0), new(end - 0.07f, Height * 0.42f), new(end, Height * 0.72f), new(end - 0.22f, Height),
            new(0.22f - end, Height), new(-end, Height * 0.7f), new(0.07f - end, Height * 0.38f), new(0.55f - end, 0),
        ];
        // Path points hold the distance forward in X and the height in Y; On turns them into mesh
        // points at a given side.
        var inside = outside - TrackWidth;
        var link = 0;
        // Pairs neighbouring points only, so no links are made along the ground between the last
        // point and the first.
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var run = Vector2.Distance(from, to);
            // Short runs are cut into links of at most LinkLength, and a run over 1 stays one
            // quad. At Height 0.85 the first run is about 0.66 long and gets 3 links.
            var links = run > 1 ? 1 : (int)MathF.Ceiling(run / LinkLength);
            for (var i = 0; i < links; i++)
            {
                var (a, b) = (Vector2.Lerp(from, to, (float)i / links), Vector2.Lerp(from, to, (i + 1f) / links));
                // The link count carries on from run to run, so light and dark still alternate
                // round the corners.
                mesh.Quad(On(inside, a), On(outside, a), On(outside, b), On(inside, b), Paints.Track.Shade(link++ % 2 == 0 ? 1.3f : 0.75f));
            }
        }

        var wheelWell = path.Select(point => new Vector2(point.X * (1 - 0.09f / end), float.Lerp(0.08f, Height - 0.08f, point.Y / Height)));
        // The outer face takes the points in reverse so that it faces the other way from the inner
        // one. The dark wheel well lies 0.01 further out, or it would share a plane with that
        // face.
        mesh.Face(Paints.Track, [.. path.Select(point => On(inside, point))])
            .Face(Paints.Track.Shade(1.25f), [.. Enumerable.Reverse(path).Select(point => On(outside, point))])
            .Face(Paints.Shadow, [.. wheelWell.Reverse().Select(point => On(outside + 0.01f, point))]);

        static Vector3 On(float x, Vector2 side) => new(x, side.Y, side.X);
    }

    void AddWheels(MeshBuilder mesh, ArmyStyle style, float end, float outside)
    {
        var span = 2 * end - 1.1f;
        var spacing = span / RoadWheels;
        // The tighter of two limits wins, track height or wheel spacing. With bogies the wheels
        // can at most touch; without them the radius may reach 0.68 of the spacing, so neighbours
        // can overlap.
        var radius = Math.Min(Height * (Bogies ? 0.25f : 0.44f), spacing * (Bogies ? 0.5f : 0.68f));
        for (var i = 0; i < RoadWheels; i++)
        {
            // Wheels that overlap stand in two rows.
            var z = spacing * (i + 0.5f) - span / 2;
            AddWheel(mesh, new(outside + 0.02f + i % 2 * 0.03f, radius + 0.06f, z), radius, style.Armour.Shade(1.1f));
            // A bogie is added at the second wheel of a pair and centred between the two, so an
            // odd last wheel gets none.
            if (Bogies && i % 2 == 1)
            {
                var bogie = new Vector3(outside + 0.03f, Height * 0.4f, z - spacing / 2);
                mesh.TaperedBox(bogie, new(0.12f, spacing * 1.1f), new(0.1f, 0.16f), Height * 0.36f, style.Trim);
            }
        }

        mesh.MirroredFrontToBack(() => AddWheel(mesh, new(outside + 0.04f, Height * 0.62f, end - 0.32f), Height * 0.29f, style.Trim));
    }

    void AddSkirts(MeshBuilder mesh, ArmyStyle style, float length, float outside)
    {
        const int Plates = 4;
        var plate = length * 0.8f / Plates;
        for (var i = 0; i < Plates; i++)
        {
            // Offsets of -1.5, -0.5, 0.5 and 1.5 plates centre the row over four fifths of the
            // length.
            var foot = new Vector3(outside, Height * 0.52f, plate * (i - (Plates - 1) / 2f));
            mesh.Block(foot, new(0.06f, Height * 0.68f, plate - 0.04f), style.Armour.Shade(1.04f - i % 2 * 0.1f));
        }
    }

    static void AddWheel(MeshBuilder mesh, Vector3 centre, float radius, Color paint) => mesh
        .Disc(centre, Vector3.UnitX, radius, paint, 7)
        .Disc(centre + new Vector3(0.012f, 0, 0), Vector3.UnitX, radius * 0.36f, Paints.Gunmetal, 4);
}
