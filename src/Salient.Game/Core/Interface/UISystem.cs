namespace Salient.Game.Core;

/// <summary>The UI manager: finds the scene's canvas, takes UI objects from the pool and opens the shared dialogs.</summary>
public sealed partial class UISystem : Singleton<UISystem>
{
    public const string CanvasTag = "Canvas";
    public const string CanvasPath = "Canvas";

    /// <summary>The head of nearly every message box.</summary>
    public const string TipHead = "提示！";

    private Canvas? canvas;

    /// <summary>The canvas of the current scene; a scene without one gets one.</summary>
    public static Canvas CanvasTF =>
        Instance.canvas is { SceneObject.IsDoomed: false } held ? held : Instance.canvas = FindOrCreateCanvas();

    /// <summary>A UI object by its name under "UI/", active but on no canvas yet.</summary>
    public static Widget GetUI(string name) => GetUI<Widget>(name);

    public static T GetUI<T>(string name)
        where T : class => PoolSystem.Get<T>(PathData._UI.GetPath(name));

    /// <summary>Takes a UI object and makes it the last child of a widget.</summary>
    public static T GetUI<T>(string name, Widget parent)
        where T : Component
    {
        var taken = GetUI<T>(name);
        parent.Add(taken.SceneObject);
        taken.SceneObject.LocalScale = Vector3.One;
        return taken;
    }

    /// <summary>Takes a UI object and puts it on the canvas at its anchors.</summary>
    public static T Open<T>(string name)
        where T : Component
    {
        var opened = GetUI<T>(name, CanvasTF);
        opened.SceneObject.Require<Widget>().AnchoredPosition = Vector2.Zero;
        return opened;
    }

    public static void PushUI(SceneObject pushed, string name) => PoolSystem.PushObj(PathData._UI.GetPath(name), pushed);

    /// <summary>Gives every object of a list back to the pool and empties the list.</summary>
    public static void PushAll<T>(List<T> pushed, string name)
        where T : Component
    {
        pushed.ForEach(each => PushUI(each.SceneObject, name));
        pushed.Clear();
    }

    public static void SetParent(SceneObject node)
    {
        CanvasTF.Add(node);
        node.LocalScale = new Vector3(1, 1, 0);
    }

    public static Sprite? GetUISprite(string path) => PoolSystem.GetSprite(PathData._UI.GetSpritePath(path));

    /// <summary>The picture of the level that plays a map, or none when no level does.</summary>
    public static Sprite? GetLevelPicture(string mapId) =>
        EntitySystem.GetLevelRTTDataStr().Select(EntitySystem.GetLevelRTTRefer)
            .FirstOrDefault(row => row.GetData(GameLevenDataRttType.MapID) == mapId) is { } level
            ? GetUISprite($"LevelImage/{level.GetDataInt(GameLevenDataRttType.Value) + 1}")
            : null;

    /// <summary>Where a world point is on the screen. One behind the camera lies far below, not mirrored into the sky.</summary>
    public static Vector2 GetCameraPoint(Vector3 worldPoint) =>
        Camera.Main?.WorldToScreen(worldPoint) is { Z: > 0 } seen ? seen.AsVector2() : new Vector2(Screen.Width / 2f, -Screen.Height);

    /// <summary>
    /// Fits a panel to the reference layout. The canvas is itself scaled by that factor, which leaves the panel at scale 1.
    /// </summary>
    public static void InitUI(Widget panel, bool isPosition)
    {
        if (Screen.Width * Canvas.ReferenceSize.Y > Screen.Height * Canvas.ReferenceSize.X)
        {
            Log.Info($"竖屏缩放 cbB2={Canvas.ScaleFactor}");
        }

        panel.SceneObject.LocalScale = Vector3.One;
        if (isPosition)
        {
            panel.AnchoredPosition = Vector2.Zero;
        }
    }

    public static void GetTip(string text, string head = TipHead, USTipType type = USTipType.Enter) =>
        Open<USTip>(USTip.Path).Init(text, head, type);

    /// <summary>Opens the confirm dialog: <c>GetTip2().Init(head, body).OnTipEnter(action)</c>.</summary>
    public static USFormTip GetTip2() => Open<USFormTip>(USFormTip.Path);

    public static void GetTipDialogue(string text, float seconds = USTipDialogue.UsualSeconds) =>
        Open<USTipDialogue>(USTipDialogue.PlainPath).Init(text, seconds);

    public static void GetTipDialogue2(string text, string commanderId, float seconds) =>
        Open<USTipDialogue>(USTipDialogue.PortraitPath).Init(text, commanderId, seconds);

    private static Canvas FindOrCreateCanvas() =>
        Scene.FindTagged(CanvasTag).Find(found => !found.IsDoomed)?.Require<Canvas>() ?? GetUI<Canvas>(CanvasPath);
}
