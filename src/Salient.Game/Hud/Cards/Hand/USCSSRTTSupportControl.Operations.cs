/*
 * Carries an operation from its button to the order on the ground. OnClickOperate arms it,
 * LateFrame calls AimOperation while the pointer is off the interface, and an accepted release
 * goes through RunOperation to ResetState, which calls EndOperation. The aim and the preview are
 * shared with card placement.
 */
namespace Salient.Game.Hud;

// The two operations: rallying the army, and pulling down a building.
public sealed partial class USCSSRTTSupportControl
{
    public const int OperationCost = 3;

    internal USCSSRTTOperateItem[] Operates = new USCSSRTTOperateItem[2];

    /// <summary>
    /// Remembers that the held pointer has crossed free ground, until EndOperation clears it.
    /// </summary>
    private bool touchedFreeGround;

    /// <summary>
    /// The order matters: RefreshTip uses the value as an index into TipsInfo, where 0 is the text
    /// for placing a card.
    /// </summary>
    public enum RTTOperateType
    {
        Null,
        Move,
        Delete,
    }

    public RTTOperateType isOperate
    {
        get;
        private set
        {
            field = value;
            RefreshTip();
        }
    }

    public void OnClickOperate(RTTOperateType operation)
    {
        // Resets before arming, since the hand's own ResetState sets isOperate back to Null and
        // clears the aim.
        USCSSRTTControl.Instance.ResetState();
        isOperate = operation;
        aim.Begin();
    }

    // A building stands up from the ground, so the ground behind its roof is not where it is.
    private static EntityBase? OwnBuildingUnderPointer() =>
        PlayerControl.Pick(Input.Pointer, LayerEnum.Entity.Mask())?.Collider.Unit() is { Type: EntityType.Build } building
        && building.CampType == PlayerControl.ControlCamp
            ? building
            : null;

    private void AimOperation()
    {
        var building = isOperate == RTTOperateType.Delete ? OwnBuildingUnderPointer() : null;
        var target = building?.Position ?? aim.Point;
        // Updated before the test below, as IsPressing still holds on the frame of release. A
        // release with no free ground touched and no own building under the pointer leaves the
        // operation armed.
        touchedFreeGround |= aim.IsPressing && aim.IsFree;
        if (aim.IsReleased && (touchedFreeGround || building is not null))
        {
            RunOperation(target);
            ResetState();
        }
        else if (aim.IsOnGround)
        {
            preview.ShowLine(ChooseStart(target), target, isOperate == RTTOperateType.Move ? aim.IsFree : building is not null);
        }
    }

    private void RunOperation(Vector3 target)
    {
        if (!GetOperateIsOK(OperationCost, 0, isTip: true))
        {
            return;
        }

        // A rally is paid as it is ordered, but a demolition only when OrderRTTOperateDeleteBuild
        // returns true, so a miss costs nothing.
        if (isOperate == RTTOperateType.Move)
        {
            Purse.SetRes(OperationCost, 0);
            PlayerControl.OrderRTTOperateMove(target);
        }
        else if (PlayerControl.OrderRTTOperateDeleteBuild(target))
        {
            Purse.SetRes(OperationCost, 0);
        }
    }

    private void EndOperation()
    {
        isOperate = RTTOperateType.Null;
        touchedFreeGround = false;
        Array.ForEach(Operates, button => button.OnAnimClickCancel());
    }
}
