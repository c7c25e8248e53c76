namespace Salient.Game.MapEditor;

/// <summary>One entry of the "EventEnemyP" key. Waves and players refer to it by its position in the list, from 0.</summary>
public readonly record struct MapPointPair(Vector3 Spawn, Vector3 Target)
{
    public static List<MapPointPair> ParseList(string text) => Parse(text, MapText.Vector);

    /// <summary>A malformed point lies at the origin, so that the later pairs keep their numbers.</summary>
    public static List<MapPointPair> ParseForEditing(string text) => Parse(text, MapText.VectorOrZero);

    public static string Write(IEnumerable<MapPointPair> pairs) =>
        MapText.List(pairs.Select((pair, number) =>
            string.Join(USMapEditSetControl.MapEditSplit2, number, Mathc.ToVector3String(pair.Spawn), Mathc.ToVector3String(pair.Target))));

    private static List<MapPointPair> Parse(string text, Func<string, Vector3> point) =>
        [.. MapText.Entries(text).Where(texts => texts.Length > 2).Select(texts => new MapPointPair(point(texts[1]), point(texts[2])))];
}
