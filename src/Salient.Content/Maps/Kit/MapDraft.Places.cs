using Salient.Content.Scenery;

namespace Salient.Content.Maps;

// Whole places in one call each.
public sealed partial class MapDraft
{
    private const float HouseSetback = 4.2f;
    private const float PlotSide = Crops.FieldSide + 0.4f;
    private const float OutskirtsDepth = 14;

    /// <summary>
    /// Houses that face a street from both sides, with something by the door and a garden behind; a share of them in ruins.
    /// </summary>
    public void Village(Route street, float ruined = 0, Piece[]? houses = null)
    {
        List<(Spot Spot, float Yaw, Vector3 Size)> built = [];
        foreach (var side in (int[])[1, -1])
        {
            for (var distance = 0f; distance < street.Length;)
            {
                var house = Next(Chance(ruined) ? Climate.RuinedHouses : houses ?? Climate.Houses);
                var size = house.Bounds.Size;
                var spot = street.Beside(distance + size.X / 2, side * (HouseSetback + size.Z / 2 + Between(0, Climate.HouseGap / 2)));
                var yaw = street.YawAt(distance + size.X / 2) - side * 90 + Between(-2, 2) * Climate.HouseGap;
                var fits = TryPlace(house, spot, yaw);
                distance += fits ? size.X + Between(0.5f, 1.5f) * Climate.HouseGap : 1;
                if (fits)
                {
                    built.Add((spot, yaw, size));
                }
            }
        }

        // Gardens come second, so that they never take a neighbour's plot.
        foreach (var (spot, yaw, size) in built)
        {
            Trample(spot.Offset(0, size.Z / 3, yaw), 0.8f);
            Garden(spot, yaw, size);
        }
    }

    /// <summary>A house and a barn on two sides of a yard that opens the way the farm faces. It takes about 22 by 18.</summary>
    public void Farm(Spot yard, float facing = Facing.South, Piece? house = null)
    {
        Trample(yard, 1.2f);
        Place(house ?? Next(Climate.Houses), yard.Offset(-1, -6, facing), facing);
        TryPlace(Next(Climate.Barns), yard.Offset(8, 0.5f, facing), facing - 90);
        TryPlace(Sundries.Well, yard.Offset(-4, 1, facing), facing);
        Line(Climate.Fence, yard.Offset(-8, -7, facing), yard.Offset(-8, 5, facing), yard.Offset(-4, 5, facing));
        Scatter(yard, 5, 3, Climate.Clutter);
        Scatter(yard.Offset(0, -11, facing), 6, 3, Climate.SingleTrees);
    }

    /// <summary>A field of so many plots of about 10 by 10, hedged on its far and its two short sides.</summary>
    public void Field(Spot centre, int across = 2, int deep = 1, Piece? crop = null, float yaw = 0, bool hedged = true)
    {
        crop ??= Next(Climate.Crops);
        var half = new Vector3(across, 0, deep) * PlotSide / 2;
        for (var plot = 0; plot < across * deep; plot++)
        {
            var spot = centre.Offset((plot % across + 0.5f) * PlotSide - half.X, (plot / across + 0.5f) * PlotSide - half.Z, yaw);
            Add(Entry(crop, spot, yaw));
        }

        land.Claim(centre, yaw, Bounds.Around(Vector3.Zero, half), Use.Field);
        if (hedged)
        {
            var (x, z) = (half.X + 1.2f, half.Z + 1.2f);
            Line(Climate.Hedge, centre.Offset(-x, 2 - z, yaw), centre.Offset(-x, z, yaw), centre.Offset(x, z, yaw),
                centre.Offset(x, 2 - z, yaw));
            TryPlace(Next(Climate.SingleTrees), centre.Offset(x + 1, -z, yaw), Between(0, 360));
        }
    }

    /// <summary>Trees in rows, so many across and deep, four and a half units apart.</summary>
    public void Orchard(Spot centre, int across, int deep, Piece tree, float yaw = 0)
    {
        const float spacing = 4.5f;
        for (var i = 0; i < across * deep; i++)
        {
            Strew(tree, centre.Offset((i % across - (across - 1) / 2f) * spacing, (i / across - (deep - 1) / 2f) * spacing, yaw));
        }
    }

    /// <summary>Impassable thickets, fringed with single trees and bushes.</summary>
    public void Wood(Spot centre, float radius)
    {
        Scatter(centre, Math.Max(0, radius - 3), (int)(radius * radius / 14) + 1, Climate.Groves);
        Scatter(centre, radius + 1, (int)radius, Climate.SingleTrees);
        Scatter(centre, radius + 3, (int)(radius / 2), Climate.Undergrowth);
    }

    /// <summary>Craters, scorch marks and wrecks. Only the flat ones come to lie on roads.</summary>
    public void Battleground(Spot centre, float radius) => Scatter(centre, radius, (int)(radius * radius / 22) + 2, Climate.Debris);

    /// <summary>Paving of about 13 by 13 that stays open, with a piece in its middle if one is given.</summary>
    public void Square(Spot centre, Piece? centrepiece = null, Piece? paving = null)
    {
        Add(Entry(paving ?? Roads.CobbledSquare, centre));
        land.Claim(centre, 0, Bounds.Around(Vector3.Zero, new(5.5f)), Use.Way);
        if (centrepiece is not null)
        {
            Place(centrepiece, centre, Facing.South);
        }
    }

    /// <summary>Frames the map with woods, dresses the ground that is still bare, and hands over the file. Call it last.</summary>
    public MapFile Finish()
    {
        ForEachPatch(8, spot =>
        {
            // Nothing tall stands south of the map, where it would come between the camera and the player's first units.
            if (!IsOnMap(spot) && spot.Z > 0 && Chance(0.55f * Climate.Wooded))
            {
                Strew(Next(Climate.Groves), spot);
            }
        });
        ForEachPatch(11, spot => Strew(Next(Climate.Cover), spot));
        ForEachPatch(12, spot =>
            Strew(Next(Chance(0.4f * Climate.Wooded) && spot.Z > 0 ? Climate.SingleTrees : Climate.Undergrowth), spot));
        return File;
    }

    private void Trample(Spot centre, float scale)
    {
        if (Climate.Yard is { } yard)
        {
            Add(Entry(yard, centre, Between(0, 360), scale));
        }
    }

    private void Garden(Spot house, float yaw, Vector3 size)
    {
        TryPlace(Next(Climate.Clutter), house.Offset(size.X / 2 + 0.6f, size.Z / 2, yaw), yaw + Between(-30, 30));
        if (Chance(0.6f))
        {
            var (x, back) = (size.X / 2, -size.Z / 2 - 4);
            Line(Climate.Fence, house.Offset(-x, back + 4, yaw), house.Offset(-x, back, yaw), house.Offset(8 - x, back, yaw));
        }

        Scatter(house.Offset(0, -size.Z / 2 - 2.5f, yaw), 3, 1, Climate.SingleTrees);
        Scatter(house, size.X * 0.8f, 1, Climate.Undergrowth);
    }

    private bool IsOnMap(Spot spot) => spot.X > -2 && spot.X < Width + 2 && spot.Z > -2 && spot.Z < Length + 2;

    /// <summary>Visits one random spot in each square of a grid over the map and its outskirts.</summary>
    private void ForEachPatch(float side, Action<Spot> visit)
    {
        for (var x = -OutskirtsDepth; x < Width + OutskirtsDepth - side / 2; x += side)
        {
            for (var z = -OutskirtsDepth / 2; z < Length + OutskirtsDepth - side / 2; z += side)
            {
                visit(new(x + Between(0, side), z + Between(0, side)));
            }
        }
    }
}
