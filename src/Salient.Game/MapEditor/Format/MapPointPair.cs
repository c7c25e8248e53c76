namespace Salient.Game.MapEditor;

/// <summary>One entry of the "EventEnemyP" key. Waves and players refer to it by its position in the list, from 0.</summary>
public readonly record struct MapPointPair(Vector3 Spawn, Vector3 Target)
{
    public static List<MapPointPair> ParseList(string text) =>
    [
        .. MapText.Entries(text)
            .Where(texts => texts.Length > 2)
            .Select(texts => new MapPointPair(MapText.Vector(texts[1]), MapText.Vector(texts[2]))),
    ];

    public static string Write(IEnumerable<MapPointPair> pairs) =>
        MapText.List(pairs.Select((pair, number) =>
            string.Join(USMapEditSetControl.MapEditSplit2, number, Mathc.ToVector3String(pair.Spawn), Mathc.ToVector3String(pair.Target))));
}
