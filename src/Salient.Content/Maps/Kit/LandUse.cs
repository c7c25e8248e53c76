namespace Salient.Content.Maps;

/// <summary>What a square unit of a draft's ground is already used for.</summary>
[Flags]
public enum Use
{
    None = 0,

    /// <summary>A road, a lane or an open place, which must stay passable.</summary>
    Way = 1,

    Water = 2,
    Built = 4,

    /// <summary>Crops, craters or a soldier's post: no place for a tree or a house, but a fence or a trench may cross it.</summary>
    Field = 8,
    Any = Way | Water | Built | Field,
}

/// <summary>Remembers which ground is taken, so that whatever is placed loosely keeps out of the way of what came before.</summary>
internal sealed class LandUse
{
    private const float SampleStep = 0.7f;

    private readonly Dictionary<(int X, int Z), Use> cells = [];

    public void Claim(Spot centre, float radius, Use use) => Claim(Disc(centre, radius), use);

    public void Claim(Spot origin, float yaw, Bounds area, Use use) => Claim(Rectangle(origin, yaw, area), use);

    public bool IsFree(Spot spot, Use of) => (cells.GetValueOrDefault(CellOf(spot)) & of) == Use.None;

    public bool IsFree(Spot origin, float yaw, Bounds area, Use of) => Rectangle(origin, yaw, area).All(spot => IsFree(spot, of));

    private static (int, int) CellOf(Spot spot) => ((int)MathF.Round(spot.X), (int)MathF.Round(spot.Z));

    private static IEnumerable<Spot> Disc(Spot centre, float radius) =>
        Rectangle(centre, 0, Bounds.Around(Vector3.Zero, new(radius))).Where(spot => spot.DistanceTo(centre) <= radius);

    private static IEnumerable<Spot> Rectangle(Spot origin, float yaw, Bounds area) =>
        Across(area.Min.X, area.Max.X).SelectMany(x => Across(area.Min.Z, area.Max.Z).Select(z => origin.Offset(x, z, yaw)));

    private static IEnumerable<float> Across(float min, float max)
    {
        var steps = (int)((max - min) / SampleStep) + 1;
        return Enumerable.Range(0, steps + 1).Select(step => float.Lerp(min, max, (float)step / steps));
    }

    private void Claim(IEnumerable<Spot> spots, Use use)
    {
        foreach (var cell in spots.Select(CellOf))
        {
            cells[cell] = cells.GetValueOrDefault(cell) | use;
        }
    }
}
