namespace Salient.Game.Battle;

/// <summary>A map's numbered pairs of spawn and target points, which its players and waves refer to.</summary>
public sealed class CombatCustomSupportControl
{
    private List<MapPointPair> pairs = [];

    /// <summary>Throws <see cref="FormatException"/> for a number that the map does not define.</summary>
    public MapPointPair this[int number] =>
        number >= 0 && number < pairs.Count ? pairs[number] : throw new FormatException($"没有编号为 {number} 的支援点");

    public void Init(string text)
    {
        pairs = MapPointPair.ParseList(text);
        foreach (var (spawn, target) in pairs)
        {
            MapLimits.Point(spawn);
            MapLimits.Point(target);
        }
    }

    public List<Vector3> GetPointListS(int[] numbers) => [.. numbers.Select(number => this[number].Spawn)];

    public List<Vector3> GetPointListT(int[] numbers) => [.. numbers.Select(number => this[number].Target)];
}
