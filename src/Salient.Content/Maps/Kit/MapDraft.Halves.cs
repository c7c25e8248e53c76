using Salient.Content.Scenery;

namespace Salient.Content.Maps;

/// <summary>One half of a fair map. What is written for the first half comes out turned about the centre in the other.</summary>
public readonly record struct Half(MapDraft Map, bool IsTurned)
{
    public Spot this[float x, float z] => IsTurned ? Map.Opposite((x, z)) : (x, z);

    public float Turn(float yaw) => IsTurned ? yaw + 180 : yaw;

    /// <summary>Lets the halves differ in looks where they agree in shape.</summary>
    public T Either<T>(T first, T turned) => IsTurned ? turned : first;
}

// Fair maps: whatever matters in a fight has a twin on the other side of the centre.
public sealed partial class MapDraft
{
    private const float ArmyLane = 11;
    private const float MusteringGround = 9;

    public Spot Centre => (Width / 2f, Length / 2f);

    public Half[] Halves => [new(this, IsTurned: false), new(this, IsTurned: true)];

    public Spot Opposite(Spot spot) => (Width - spot.X, Length - spot.Z);

    /// <summary>The corners of a way that is given up to the centre, and goes on from there as its own twin.</summary>
    public Spot[] Across(params Spot[] corners) => [.. corners, .. Enumerable.Reverse(corners).Select(Opposite)];

    /// <summary>Two camps of opposite teams, each with room to muster an army, and with tents and stores about its base.</summary>
    public void Rivals(Spot at, float facing)
    {
        foreach (var half in Halves)
        {
            var (home, yaw) = (half[at.X, at.Z], half.Turn(facing));
            var camp = Camp(half.Either(1, 2), half.Either(EntityUnitCardCampType.Gem, EntityUnitCardCampType.Sov), home, yaw);
            KeepClear(Spot.Of(camp.End), MusteringGround);
            TryPlace(Sundries.Tent, home.Offset(-10, -1, yaw), yaw + 80);
            TryPlace(Sundries.Tent, home.Offset(-9.5f, -6.5f, yaw), yaw + 65);
            TryPlace(Props.CamouflageNet, home.Offset(11, -4, yaw), yaw + 10);
            TryPlace(Sundries.Crates, home.Offset(8.5f, 2, yaw), yaw + 30);
            TryPlace(Sundries.Barrels, home.Offset(-8.5f, 4, yaw), yaw);
            TryPlace(Props.Campfire, home.Offset(-14, 3, yaw));
            TryPlace(Props.Searchlight, home.Offset(9, 7, yaw), yaw);
            Scatter(home.Offset(0, -4, yaw), 20, 4, Climate.SingleTrees);
        }
    }

    /// <summary>A flag and its twin.</summary>
    public void Flags(Piece point, Spot at, ResLevelType? level = null)
    {
        Flag(point, at, level);
        Flag(point, Opposite(at), level);
    }

    /// <summary>A strip wide enough for an army, and its twin.</summary>
    public void Lanes(params Spot[] corners)
    {
        Lane(ArmyLane, corners);
        Lane(ArmyLane, [.. corners.Select(Opposite)]);
    }
}
