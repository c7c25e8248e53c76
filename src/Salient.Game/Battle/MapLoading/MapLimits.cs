namespace Salient.Game.Battle;

/// <summary>
/// What a battle accepts from a map file, which may come from anyone. Each check hands its value back or throws
/// <see cref="FormatException"/>. The bounds lie far beyond any real map: they only keep absurd numbers out of grids and queries.
/// </summary>
internal static class MapLimits
{
    private const float FarthestPoint = 2000;
    private const float LargestScale = 200;
    private const float LargestRadius = 500;

    public static Vector3 Point(Vector3 point) => Within(point, FarthestPoint) ? point : throw new FormatException("坐标远在地图之外");

    public static Vector3 Scale(Vector3 scale) => Within(scale, LargestScale) ? scale : throw new FormatException("缩放过大");

    public static float Radius(float radius) => Math.Clamp(radius, 0, LargestRadius);

    public static EntityCampType Camp(int camp, int camps) =>
        camp >= 0 && camp <= camps ? (EntityCampType)camp : throw new FormatException($"地图中没有玩家 {camp}");

    public static string UnitId(string id) => EntitySystem.HasUnit(id) ? id : throw new FormatException($"未找到该单位：{id}");

    public static T Member<T>(int number)
        where T : struct, Enum => Enum.IsDefined(typeof(T), number) ? (T)(object)number : throw new FormatException($"无效的选项 {number}");

    private static bool Within(Vector3 vector, float limit) => Vector3.LessThanOrEqualAll(Vector3.Abs(vector), new Vector3(limit));
}
