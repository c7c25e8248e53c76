namespace Salient.Game.Hud;

/// <summary>The three buttons that hang under a building or a skill while it is being placed.</summary>
internal sealed class PlacementPanel
{
    // Far enough down to leave free both the thing placed and the pointer that drags it.
    private static readonly Vector2 Pivot = new(0.5f, 2.3f);

    private readonly Button turn;

    public PlacementPanel(string confirmCaption, Action turned, Action cancelled, Action confirmed)
    {
        turn = HudTiles.Command("rotate", "旋转", "再点击地面，使其朝向该处", turned);
        Root = HudTiles.Tray(
                turn,
                HudTiles.Command("close", "取消", "不花费任何资源", cancelled),
                HudTiles.Command("check", confirmCaption, "点击地面可以更换位置", confirmed).Primary())
            .At(Anchor.BottomLeft).Hidden();
        Root.Pivot = Pivot;
    }

    public Widget Root { get; }

    /// <summary>The ground in the middle of the view, where a placement begins. Without any, the player is told.</summary>
    public static Vector3? StartingPoint()
    {
        if (PlayerControl.GroundAt(Screen.Size / 2) is { } point)
        {
            return point;
        }

        UISystem.GetTip("请移动镜头到目标点。");
        return null;
    }

    /// <summary>The ground under the pointer, unless the press belongs to the interface, as that on a dialog just closed does.</summary>
    public static Vector3? PressedGround() =>
        PlayerControl.GetIsUI() || Pointer.IsPressOnWidget ? null : PlayerControl.GroundAt(Input.Pointer);

    public static void TurnTowards(SceneObject placed, Vector3 point) => placed.Rotation = Angles.Look((point - placed.Position).Flat);

    public void ShowTurning(bool isTurning) => (turn.Selected, turn.Icon!.Color) = (isTurning, isTurning ? HudTiles.On : Theme.Text);

    public void Follow(Vector3 point)
    {
        Root.ScreenPosition = UISystem.GetCameraPoint(point);
        Root.KeepOnScreen();
    }
}
