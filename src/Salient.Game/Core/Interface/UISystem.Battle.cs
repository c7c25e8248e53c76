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
    private readonly Dictionary<string, USToolTips> toolTips = [];

    // TODO(USControlStateSystem): CSS; CreateCSS = Open("USCSS"), Init(), LayerType = Main; ShowUI() and ShowUI(layer).
    // TODO(USMinMapControl): MinMap; CreateMinMap = GetUI("Combat/MinMap/USMinMap") in the HUD's left-top panel, Init().
    // TODO(USKJTree): KJS; CreateKJS(isDefault) = GetUI("Combat/USKJTree") on HUD layer 8, by default only in Leven and PVE; ShowKJS.

    /// <summary>Registers a side label and hangs it on the HUD. Its owner takes it from the pool and gives it back.</summary>
    public static void AddToolTips(string key, USToolTips label, DirectionType side)
    {
        Instance.toolTips.Add(key, label);

        // TODO(USControlStateSystem): instead, SetParentRightTop for Right and SetParentLeftTopOfTool for any other side.
        CanvasTF.Add(label.SceneObject.Require<Widget>().At(side == DirectionType.Right ? Anchor.Right : Anchor.Left));
    }

    public static void RefreshToolTips(string key, string text) => Instance.toolTips[key].Refresh(text);

    public static void RemoveToolTips(string key) => Instance.toolTips.Remove(key);

    public override void Init()
    {
        base.Init();
        canvas = CanvasTF;

        // TODO(USControlStateSystem): CreateCSS(); CreateDevSystem(); CreateMinMap(); CreateKJS(true); hide the tech tree.
    }

    public override void Recycle()
    {
        base.Recycle();
        toolTips.Clear();
    }
}
