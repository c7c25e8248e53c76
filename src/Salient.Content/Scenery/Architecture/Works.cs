/*
 * Builds farm, industrial and military structures from MeshBuilder primitives, standing about the
 * origin. Methods often draw one side or corner and let Mirrored, MirroredFrontToBack or Around
 * repeat it, and they hand house-shaped parts to House and several roofs to Roofs. Trestle carries
 * the water tower, watchtower and radio mast, and Ladder serves the oil tank and the watchtower.
 * No state is kept here, but the numbers within a method depend on one another, since the top of
 * one part is often the foot of the next.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>The working buildings of farms, industry and the army.</summary>
public static class Works
{
    public static void Granary(MeshBuilder m)
    {
        // The posts end at 0.8 and the house starts at 0.75, so it sinks onto them without a gap.
        m.Mirrored(() => m.MirroredFrontToBack(() => m.Post(new(1.4f, 0, 1.2f), 0.3f, 0.8f, Stone, 5, 0.2f)));
        new House(3.6f, 3.2f, Weathered, Thatch)
        {
            Shape = RoofShape.Thatched,
            Walling = Walling.Boards,
            IsBarn = true,
            Chimneys =
            0,
            Pitch = 0.55f
        }
            .DrawAt(m, new(0, 0.75f, 0));
        m.Beam(new(0, 0, 2.6f), new(0, 0.8f, 1.6f), 1.1f, 0.1f, Plank);
    }

    public static void HayBarn(MeshBuilder m)
    {
        foreach (var x in (float[])[-3.2f, 0, 3.2f])
        {
            m.MirroredFrontToBack(() => m.Block(new(x, 0, 2.1f), new(0.24f, 3.1f, 0.24f), Timber));
        }

        m.BevelledBox(new(-1.4f, 1.2f, 0), new(3.2f, 2.4f, 3.8f), 0.3f, Straw);
        m.BevelledBox(new(1.5f, 0.6f, 0.5f), new(2.6f, 1.2f, 3.9f), 0.3f, Straw);
        Roofs.Draw(m, RoofShape.Gable, new(6.6f, 1.3f, 4.4f), 3.1f, Rust.Shade(1.2f), Weathered);
    }

    public static void Factory(MeshBuilder m)
    {
        m.Block(Vector3.Zero, new(10, 3.8f, 9), Brick);
        m.Around(2, () =>
        {
            using var face = m.At(new(0, 0, 4.5f));
            Facades.Surface(m, Walling.Masonry, 10, 0, 3.8f, Brick);
            Facades.WagonDoor(m, 2.4f, 2.8f, BottleGreen);
            m.Mirrored(() => Facades.Window(m, new(3.2f, 2.2f, 0), new(2, 1.5f), Concrete));
        });
        // Three teeth of depth 3 cover the hall's 9. Each has its upright face at z + 1.5, and the
        // glazing sits 0.03 in front of that so that it is not buried.
        for (var z = -3f; z <= 3; z += 3)
        {
            m.Extrude([new(z - 1.5f, 3.8f), new(z + 1.5f, 3.8f), new(z + 1.5f, 5.2f)], 10, Brick);
            Roofs.Tiles(m, new(5.2f, 3.84f, z - 1.5f), new(-5.2f, 3.84f, z - 1.5f), new(-5.2f, 5.28f, z + 1.6f), new(5.2f, 5.28f, z + 1.6f),
                Slate);
            m.Panel(new(0, 4.6f, z + 1.53f), 9.2f, 0.8f, PaleBlue.Shade(0.7f));
        }

        m.Post(new(-4, 3.8f, -3.6f), 0.6f, 4.4f, DarkBrick, 8, 0.42f).Disc(new(-4, 8.22f, -3.6f), Vector3.UnitY, 0.3f, Soot);
    }

    public static void Smokestack(MeshBuilder m)
    {
        new House(4.4f, 3.6f, DarkBrick, Slate) { Walling = Walling.Masonry, Chimneys = 0 }.DrawAt(m, new(1.2f, 0, 0));
        m.Block(new(-2.1f, 0, 0), new(2.2f, 2, 2.2f), Brick);
        // Bands count the gaps between profile points from the foot: 1 is the pale ring from 4 to
        // 4.4, and 4 the sooty lip.
        m.Lathe(new(-2.1f, 2, 0), [new(0.95f, 0), new(0.75f, 4), new(0.74f, 4.4f), new(0.6f, 7), new(0.75f, 7.2f), new(0.72f, 7.6f)],
            band => band == 1 ? Limestone : band > 3 ? Soot : Brick);
    }

    public static void WaterTower(MeshBuilder m)
    {
        Trestle(m, 1.7f, 1.25f, 4.2f, 2, Iron);
        m.Post(Vector3.Zero, 0.18f, 4.2f, Rust).Post(new(0, 4.2f, 0), 2.1f, 0.12f, Iron, 10);
        m.Lathe(new(0, 4.3f, 0), [new(1.7f, 0), new(1.7f, 0.5f), new(1.7f, 0.62f), new(1.7f, 1.4f), new(1.7f, 1.52f), new(1.7f, 2)],
            band => band % 2 == 1 ? Iron : Plank, 10);
        m.Cone(new(0, 6.3f, 0), 1.95f, 1, Tin, 10);
    }

    public static void OilTank(MeshBuilder m)
    {
        m.Lathe(Vector3.Zero,
            [new(3.3f, 0), new(3.3f, 0.3f), new(3, 0.3f), new(3, 2.2f), new(3, 2.7f), new(3, 3.6f), new(0.5f, 4.2f), new(0.5f, 4.45f)],
            band => band < 2 ? Concrete : band == 3 ? Rust : Tin.Shade(1.15f), 14);
        m.Cylinder(new(0, 0.7f, 2.9f), new(0, 0.7f, 3.8f), 0.2f, Iron, 6).Post(new(0, 0, 3.8f), 0.22f, 1.1f, Iron);
        m.Post(new(0, 1.1f, 3.8f), 0.34f, 0.07f, SignalRed);
        // The turn lasts to the end of the method, so it must come after the pipe and its post,
        // which stay on the +z side.
        using var side = m.Turned(55);
        Ladder(m, new(0, 0, 3.35f), new(0, 4, 3));
    }

    /// <summary>A half-round hall of corrugated sheet with its door towards +z.</summary>
    public static void Vault(MeshBuilder m, Vector3 size, Color sheet, Color endWall)
    {
        // Whole sections of about 0.9; a length of 7.5 gives 8 sections and 9 rings. Z must be at
        // least 0.9, since sections is a divisor below.
        var sections = (int)(size.Z / 0.9f);
        var rings = Enumerable.Range(0, sections + 1).Select(section => Enumerable.Range(0, 9).Select(i => new Vector3(
            MathF.Cos(MathF.PI * i / 8) * size.X / 2, MathF.Sin(MathF.PI * i / 8) * size.Y, size.Z * ((float)section / sections - 0.5f)))
                .ToArray());
        // Loft numbers the end faces -1 and sections, which is how they get the end wall's colour
        // while the sheet between them is striped.
        m.Loft(band => band < 0 || band == sections ? endWall : sheet.Shade(band % 2 == 0 ? 1 : 0.9f), [.. rings]);
        m.Post(new(size.X * 0.15f, size.Y * 0.9f, -size.Z / 4), 0.12f, 0.9f, Iron);
        m.Around(2, () =>
        {
            using var face = m.At(new(0, 0, size.Z / 2));
            Facades.WagonDoor(m, size.X * 0.45f, size.Y * 0.72f, sheet.Shade(0.7f));
        });
    }

    public static void Watchtower(MeshBuilder m)
    {
        Trestle(m, 1.4f, 1, 4.2f, 2, Timber);
        m.Block(new(0, 4.2f, 0), new(2.7f, 0.15f, 2.7f), Plank);
        m.Around(4, () =>
            m.Block(new(0, 4.3f, 1.25f), new(2.6f, 0.8f, 0.1f), Plank).Block(new(1.2f, 4.3f, 1.2f), new(0.13f, 1.9f, 0.13f), Timber));
        Roofs.Hipped(m, new(3.2f), Vector2.Zero, 6.2f, 0.9f, Olive);
        Ladder(m, new(0, 0, 2.1f), new(0, 4.3f, 1.35f));
    }

    public static void Blockhouse(MeshBuilder m)
    {
        m.BevelledBox(new(0, 0.25f, 0), new(7.2f, 0.5f, 6), 0.45f, Turf).BevelledBox(new(0, 0.65f, 0), new(6, 1.3f, 4.8f), 0.1f, Concrete);
        // The dark core is narrower than the concrete below and above, which makes it look like a
        // firing slit. The four blocks added next stand 0.2 proud of it at the corners.
        m.Block(new(0, 1.3f, 0), new(5.4f, 0.4f, 4.2f), Soot).BevelledBox(new(0, 2.1f, 0), new(6.3f, 0.85f, 5.1f), 0.5f, Concrete);
        m.Mirrored(() => m.MirroredFrontToBack(() => m.Block(new(2.3f, 1.3f, 1.7f), new(1.2f, 0.4f, 1.2f), Concrete)));
        m.Dome(new(1.2f, 2.5f, 0.4f), new(0.8f, 0.55f, 0.8f), FieldGrey).Post(new(-1.6f, 2.5f, -1), 0.14f, 0.6f, Rust);
        m.Blob(new(-1.4f, 2.55f, 0.8f), new(1, 0.12f, 0.8f), Turf);
    }

    public static void RadioMast(MeshBuilder m)
    {
        new House(3.4f, 3, Concrete, Tin) { Shape = RoofShape.Flat, Chimneys = 0, Joinery = Olive }.DrawAt(m, new(1.4f, 0, 0));
        using var mast = m.At(new(-1.8f, 0, 0));
        Trestle(m, 0.9f, 0.15f, 8, 3, SignalRed);
        m.Post(new(0, 8, 0), 0.05f, 1.6f, Whitewash, 4).Beam(new(-1, 8.4f, 0), new(1, 8.4f, 0), 0.07f, Whitewash);
    }

    /// <summary>Four leaning legs with diagonal braces; the widths are measured from the middle.</summary>
    public static void Trestle(MeshBuilder m, float footReach, float topReach, float height, int levels, Color color) => m.Around(4, () =>
    {
        // Only the leg at side 1 is drawn, because the next quarter turn supplies the other
        // corner; drawing both would double every leg.
        m.Beam(Leg(0, 1), Leg(levels, 1), 0.18f, color);
        for (var level = 0; level < levels; level++)
        {
            var side = level % 2 == 0 ? 1 : -1;
            m.Cylinder(Leg(level, side), Leg(level + 1, -side), 0.07f, color, 3);
        }

        Vector3 Leg(int level, int side)
        {
            // The cast prevents integer division, which would keep every level but the last at the
            // foot's width. The water tower's level 1 of 2 gets 1.475, midway between 1.7 and
            // 1.25.
            var reach = float.Lerp(footReach, topReach, (float)level / levels);
            return new(reach * side, height * level / levels, reach);
        }
    });

    private static void Ladder(MeshBuilder m, Vector3 foot, Vector3 top)
    {
        var half = new Vector3(0.28f, 0, 0);
        m.Cylinder(foot - half, top - half, 0.05f, Weathered, 3).Cylinder(foot + half, top + half, 0.05f, Weathered, 3);
        // Eight rungs, at shares 0.1 to 0.94, whatever the length, so a longer ladder has wider
        // steps.
        for (var share = 0.1f; share < 1; share += 0.12f)
        {
            m.Panel(Vector3.Lerp(foot, top, share), 0.56f, 0.07f, Weathered);
        }
    }
}
