namespace Salient.Game.Core;

// The widgets that float over the battlefield, and the pass that keeps them on their units. Without a HUD there are none.
public sealed partial class UISystem
{
    private readonly Dictionary<EntityBase, USHP> DictUSHP = [];
    private readonly Dictionary<EntityBase, USProgressBase> DictProg = [];

    public static bool IsShowHP { get; private set; }

    /// <summary>0 for no names, 1 for those of selected units, 2 for all.</summary>
    public static int IsShowName { get; private set; }

    public static void GetHP(EntityBase entity)
    {
        if (CSS is not { } hud)
        {
            return;
        }

        if (!Instance.DictUSHP.TryGetValue(entity, out var bar))
        {
            Instance.DictUSHP[entity] = bar = GetUI<USHP>(USHP.Path, hud.HPLayer);
        }

        bar.Init(entity);
    }

    public static void PushHP(EntityBase entity)
    {
        if (CSS is not null && Instance.DictUSHP.Remove(entity, out var bar))
        {
            PushUI(bar.SceneObject, USHP.Path);
        }
    }

    public static void GetUSProgress(EntityBase entity)
    {
        if (CSS is { } hud && !Instance.DictProg.ContainsKey(entity))
        {
            (Instance.DictProg[entity] = GetUI<USProgressBase>(USProgressBase.Path, hud.HurtTextLayer)).Init();
        }
    }

    public static void PushUSProgress(EntityBase entity)
    {
        if (CSS is not null && Instance.DictProg.Remove(entity, out var bar))
        {
            PushUI(bar.SceneObject, USProgressBase.Path);
        }
    }

    public static void GetMinMapItem(EntityBase entity) => MinMap?.AddItem(entity);

    public static void PushMinMapItem(EntityBase entity) => MinMap?.RemoveItem(entity);

    public static USHurtText? GetHurtText() => Floating<USHurtText>(USHurtText.Path);

    public static USFloatTag? GetFloatTag() => Floating<USFloatTag>(USFloatTag.Path);

    public static USLoadingCircle? GetLoadingCircle()
    {
        var ring = Floating<USLoadingCircle>(USLoadingCircle.Path);
        ring?.Init();
        return ring;
    }

    /// <summary>The camera calls this once it has moved, so that the bars do not trail behind their units.</summary>
    internal static void UpdateOverlays()
    {
        if (!IsControl)
        {
            return;
        }

        Instance.RefreshBars();
    }

    // The two shortcuts that the shipped game keeps, while a battle runs under its camera.
    protected override void WhenKeyStruck(Stroke stroke)
    {
        if (!IsControl || !CameraControl.IsInitialized || !CameraControl.Instance.IsWorking)
        {
            return;
        }

        if (stroke.IsPressOf(Key.H, Modifiers.LeftCtrl))
        {
            ShowUI();
        }
        else if (stroke.IsPressOf(Key.Y))
        {
            DevSystem.OrderGameVictory();
        }
    }

    private static T? Floating<T>(string name)
        where T : Component => CSS is { } hud ? GetUI<T>(name, hud.HurtTextLayer) : null;

    // Placing a widget settles the layout, so every bar is changed before any is placed.
    private void RefreshBars()
    {
        IsShowHP = GlobalSystem.GetGameSets(GameSetType.HP) == "1";
        IsShowName = GlobalSystem.GetGameSetsInt(GameSetType.UnitName);
        foreach (var (entity, bar) in DictUSHP)
        {
            bar.Refresh(entity);
        }

        foreach (var (entity, bar) in DictUSHP)
        {
            if (bar.IsShown && bar.SceneObject.IsActive)
            {
                bar.SetPoint(GetCameraPoint(entity.CollHPTF.DrawPosition));
            }
        }

        foreach (var (entity, bar) in DictProg)
        {
            bar.SetPoint(GetCameraPoint(entity.CollProgTF.DrawPosition));
            bar.SetProgress(entity.PBValue);
        }
    }
}
