namespace Salient.Game.Battle;

/// <summary>A map's numbered pairs of spawn and target points, which its players and waves refer to.</summary>
public sealed class CombatCustomSupportControl(List<MapPointPair> stored)
{
    private readonly List<MapPointPair> pairs =
        stored.ConvertAll(pair => new MapPointPair(MapLimits.Point(pair.Spawn), MapLimits.Point(pair.Target)));

    /// <summary>Throws <see cref="FormatException"/> for a number that the map does not define.</summary>
    public MapPointPair this[int number] =>
        number >= 0 && number < pairs.Count ? pairs[number] : throw new FormatException($"没有编号为 {number} 的支援点");

    public List<Vector3> GetPointListS(int[] numbers) => [.. numbers.Select(number => this[number].Spawn)];

    public List<Vector3> GetPointListT(int[] numbers) => [.. numbers.Select(number => this[number].Target)];
}
