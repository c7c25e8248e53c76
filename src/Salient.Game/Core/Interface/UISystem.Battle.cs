namespace Salient.Game.Core;

/// <summary>A side of the screen.</summary>
public enum DirectionType
{
    Up,
    Down,
    Left,
    Right,
}

// The panels that a battle scene gets. They die with the scene, and the next battle makes new ones.
public sealed partial class UISystem
{
    private readonly Dictionary<string, USToolTips> DictToolTips = [];

    private USControlStateSystem? css;
    private USMinMapControl? minMap;
    private USKJTree? kjs;

    /// <summary>The HUD, while there is a battle.</summary>
    public static USControlStateSystem? CSS => IsInitialized && Instance.css.Exists() ? Instance.css : null;

    public static USMinMapControl? MinMap => IsInitialized && Instance.minMap.Exists() ? Instance.minMap : null;

    /// <summary>The tech tree, in a battle that has one.</summary>
    public static USKJTree? KJS => IsInitialized && Instance.kjs.Exists() ? Instance.kjs : null;

    /// <summary>Makes the tech tree, hidden. By default only levels and skirmishes have one.</summary>
    public static void CreateKJS(bool isDefault)
    {
        if (KJS is null && (!isDefault || MapSystem.SceneType is LoadSceneType.Leven or LoadSceneType.PVE))
        {
            (Instance.kjs = GetUI<USKJTree>(USKJTree.Path, CSS!.PopUpLayer)).Init();
            ShowKJS(false);
        }
    }

    public static void ShowKJS(bool isShown) => KJS?.SceneObject.SetActive(isShown);

    /// <summary>Toggles between the layer that the battle is commanded from and the bare view.</summary>
    public static void ShowUI() => ShowUI(USControlStateSystem.LayerType == USControlStateSystem.HomeLayer
        ? USControlStateSystem.LayerBaseType.View
        : USControlStateSystem.HomeLayer);

    public static void ShowUI(USControlStateSystem.LayerBaseType layer) => CSS?.SetLayerBase(layer);

    /// <summary>Registers a side label and hangs it on the HUD. Its owner takes it from the pool and gives it back.</summary>
    public static void AddToolTips(string key, USToolTips label, DirectionType side)
    {
        Instance.DictToolTips.Add(key, label);
        if (side == DirectionType.Right)
        {
            CSS?.SetParentRightTop(label.SceneObject);
        }
        else
        {
            CSS?.SetParentLeftTopOfTool(label.SceneObject);
        }
    }

    public static void RefreshToolTips(string key, string text) => Instance.DictToolTips[key].Refresh(text);

    public static void RemoveToolTips(string key) => Instance.DictToolTips.Remove(key);

    public override void Init()
    {
        base.Init();
        canvas = CanvasTF;
        CreateDevSystem();
        if (CSS is null)
        {
            css = Open<USControlStateSystem>(USControlStateSystem.Path);
            css.Init();
        }

        if (MinMap is null && TransferControl.IsInitialized)
        {
            minMap = GetUI<USMinMapControl>(USMinMapControl.Path);
            CSS!.SetParentLeftTop(minMap.SceneObject);
            minMap.Init();
        }

        CreateKJS(isDefault: true);
    }

    public override void Recycle()
    {
        base.Recycle();

        // The old scene lasts a few frames more, and the services that the HUD reads do not.
        CSS?.SceneObject.SetActive(false).Destroy();
        DictToolTips.Clear();
        DevSystem.IscAddLog = false;
        DictUSHP.Clear();
        DictProg.Clear();
    }
}
