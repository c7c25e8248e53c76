using Salient.Game.Tests.Battles;

namespace Salient.Game.Tests.MapMaking;

/// <summary>What the editor's tests look at, and the steps that they share.</summary>
internal static class Editing
{
    public static USMapEditBuildControl Tool => USMapEditControl.Instance.MBuild;

    public static MapSettings OpenMap => USMapEditControl.Instance.MESC.Settings;

    /// <summary>An 80 by 80 map, whose middle the editor shows, with nothing on it but these.</summary>
    public static MapFile MapWith(params MapObject[] objects)
    {
        var map = SmallMap.Endless();
        map.Objects.Clear();
        map.Objects.AddRange(objects);
        return map;
    }

    public static MapObject Piece(PaletteFolder folder, int number, float x, float z) =>
        new(folder.Page, folder.Index, $"{number}") { Point = new(x, 0, z) };

    public static string Stored(USMapEditSaveDataType key, string? mapId = null) =>
        SaveFileSystem.LoadMap($"{key}", mapId ?? OpenMap.Id, CombatCustomType.Custom);

    /// <summary>Stores the small test map under an id, with the text of one key replaced.</summary>
    public static void Store(string mapId, USMapEditSaveDataType key, string text)
    {
        SaveFileSystem.SaveMapEditData(mapId, SmallMap.Endless().ToKeys());
        SaveFileSystem.SaveMapEditData($"{key}", mapId, text);
    }

    public static Playtest Save(this Playtest game) => game.Click("文件").Click("保存").Click("确定");

    public static Playtest Enter(this Playtest game, string field, string text) => game.Fill(field, text).Press(Key.Enter);

    /// <summary>A point on the shaft of the held object's arrow.</summary>
    public static Vector3 Arrow(AxisType axis) =>
        Scene.FindAll<BoxCollider>().Single(box => box.SceneObject.IsOn(LayerEnum.Axis) && box.SceneObject.Name == $"{axis}").Bounds.Center;

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.11f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not {expected}.");
}
