namespace Salient.Game.Hud;

/// <summary>The root of the battle HUD. It shows one base layer at a time and is the rest of the game's way to the panels.</summary>
public sealed class USControlStateSystem : Component
{
    public const string Path = "USCSS";

    private const float refreshInt = 0.3f;

    internal Widget[] LayerBases = [];
    internal Widget HPLayer = null!;
    internal Widget HurtTextLayer = null!;
    internal Widget PopUpLayer = null!;
    internal Widget SetMenu = null!;
    internal USCSLeftTop lt = null!;
    internal USCSRightTop rt = null!;
    internal USCSLeftBotton lb = null!;
    internal USCSShortcut sc = null!;
    internal USUnitSupportControl usc = null!;
    internal USCSSFPSControl follow = null!;
    internal USCSSGameTaskControl GTC = null!;

    private float timer;

    public enum LayerBaseType
    {
        /// <summary>The classic HUD.</summary>
        Main,

        /// <summary>The bare view.</summary>
        View,

        Null,

        /// <summary>The close follow view.</summary>
        FPS,

        /// <summary>The card HUD.</summary>
        RTT,

        /// <summary>The opening banner.</summary>
        Task,
    }

    public static LayerBaseType LayerType { get; private set; }

    /// <summary>The layer from which this battle is commanded, and to which the others return.</summary>
    public static LayerBaseType HomeLayer => IsCardBattle ? LayerBaseType.RTT : LayerBaseType.Main;

    public static bool IsRTS => LayerType == LayerBaseType.Main;

    public static bool IsShowHP => LayerType is LayerBaseType.Main or LayerBaseType.RTT;

    public USUnitSupportControl USC => usc;

    public USCSLeftBotton LB => lb;

    public USCSRightTop RT => rt;

    /// <summary>The deployment bar's switch for automatic control, which new groups take over.</summary>
    public bool IsAI => usc.IsAI;

    private static bool HasDeploymentBar => !IsCardBattle && TransferControl.Instance is { IsSupportControl: true };

    private static bool IsCardBattle => GlobalSystem.GameType == GamePMType.RTT;

    public void Init()
    {
        lb.Init();
        SettingEffects.ApplyAll(this);
        sc.Refresh();
        sc.PlaceCustomButtons(besideBar: HasDeploymentBar);
        usc.SceneObject.SetActive(HasDeploymentBar);
        if (HasDeploymentBar)
        {
            usc.Init();
        }

        SetLayerBase(HomeLayer);
        if (IsCardBattle)
        {
            USCSSRTTControl.Instance.Init();
        }

        OpenSet(false);
    }

    public void SetLayerBase(LayerBaseType type)
    {
        if (LayerBases[(int)LayerBaseType.RTT].Visible && type != LayerBaseType.RTT)
        {
            USCSSRTTControl.Instance.ResetState();
            PlayerControl.IsEntityControl = false;
        }

        if (type != LayerType)
        {
            usc.OnClickCancel();
            lb.OnClickSkillCancel();
            follow.EndDriving();
            UISystem.ShowKJS(false);
        }

        LayerType = type;
        for (var layer = 0; layer < LayerBases.Length; layer++)
        {
            LayerBases[layer].Visible = layer == (int)type;
        }

        HPLayer.Visible = type is not (LayerBaseType.View or LayerBaseType.Null or LayerBaseType.Task);
    }

    /// <summary>Opens or closes the settings menu. The battle clock stands still while it is open.</summary>
    public void OpenSet(bool state)
    {
        GameControl.IscGameStart = !state;
        SetMenu.Visible = state;
    }

    /// <summary>Adds a goal to the opening banner; the first one starts it.</summary>
    public void AddTask(string text) => GTC.OnAddTask(text);

    /// <inheritdoc cref="USCSSGameTaskControl.Raise"/>
    public void RaiseTask() => GTC.Raise();

    /// <summary>A tech has changed the limits and prices of the classic bar's cards.</summary>
    public void RefreshQX() => usc.RefreshQX();

    /// <summary>A tech may have opened another army's cards.</summary>
    public void RefreshUnit() => usc.InitUnitKJS();

    public void RefreshUnitGroupCancel(bool isShow) => lb.OnShowGroupOfOperation(isShow);

    /// <summary>Whether the classic bar has nothing left to deploy.</summary>
    public bool GetGameFailure() => !usc.UniCardList.Any(card => card.Number > 0);

    /// <summary>Whether one more of a unit fits under the player's population limit. Without a deployment bar there is none.</summary>
    public bool GetPopIsOK(string id) => IsCardBattle ? USCSSRTTControl.Instance.GetPopIsOK(id) : !HasDeploymentBar || usc.GetPopIsOK(id);

    /// <summary>Hangs a side label on the right of the layer that this battle is commanded from.</summary>
    public void SetParentRightTop(SceneObject label)
    {
        if (IsCardBattle)
        {
            USCSSRTTControl.CSS.SetParentRightTop(label);
            return;
        }

        rt.ControlToolTip.Add(label);
    }

    public void SetParentLeftTop(SceneObject miniMap) => lt.MiniMapSlot.Add(miniMap);

    public void SetParentLeftTopOfTool(SceneObject label) => lt.ControlToolTip.Add(label);

    protected override void EachFrame()
    {
        timer += Time.Delta;
        if (timer > refreshInt)
        {
            timer -= refreshInt;
            Refresh();
        }
    }

    private void Refresh()
    {
        usc.RefreshCommandPoint();
        if (LayerType == LayerBaseType.RTT)
        {
            USCSSRTTControl.Instance.RefreshState();
        }
    }
}
