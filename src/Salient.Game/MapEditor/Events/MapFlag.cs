namespace Salient.Game.MapEditor;

/// <summary>What a flag marks. Each has a template of its own.</summary>
public enum MapFlagKind { Start, End, View, EntityPointStart, EntityPointEnd }

/// <summary>A point of an event page, shown on the map as a flag with a caption.</summary>
public readonly record struct MapFlag(MapFlagKind Kind, Vector3 Point, string Caption, Color Color)
{
    public static string TemplatePath(MapFlagKind kind) => $"MapEdit/Flag/USMapEditFlag{kind}";

    /// <summary>A button that has the author click a point on the ground. It stays lit until then.</summary>
    internal static Button PickButton(string caption, Action<Vector3> picked)
    {
        var tool = USMapEditControl.Instance.MBuild;
        return EditorKit.Button(caption, "crosshair", () => tool.PickPoint(picked)).WithComponent(new PickLight(tool, picked));
    }

    internal SceneObject Plant()
    {
        var flag = PoolSystem.GetObj(TemplatePath(Kind))!;
        flag.Position = Point;
        flag.Require<MeshRenderer>().Marking = Color;
        flag.GetInChildren<WorldText>()!.Text = Caption;
        return flag;
    }

    private sealed class PickLight(USMapEditBuildControl tool, Action<Vector3> picked) : Component
    {
        protected override void EachFrame() => SceneObject.Require<Button>().Selected = tool.IsPickingFor(picked);
    }
}
