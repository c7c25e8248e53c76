namespace Salient.Game.Hud;

// Placing a card: picking it, stacking soldiers, aiming and sending them in.
public sealed partial class USCSSRTTSupportControl
{
    private const float FormationSpacing = 2;
    private const float SecondsBetweenUnits = 0.25f;

    private static readonly string[] TipsInfo = ["点击地面部署！", "点击地面集结单位！", "点击已方建筑进行拆除！"];

    internal Widget TFTip = null!;
    internal Label TextTip = null!;

    private readonly GroundAim aim = new();
    private readonly PlacementPreview preview = new();
    private string tempID = "";
    private string? heldID;
    private Vector3? tempPointOld;

    /// <summary>Whether a card is picked and waits for its place.</summary>
    public bool isBuild
    {
        get;
        private set
        {
            field = value;
            RefreshTip();
        }
    }

    public bool IsAiming => isBuild || isOperate != RTTOperateType.Null;

    /// <summary>How many units the next placement sends in.</summary>
    public int number { get; private set; }

    public EntityType cardType { get; private set; }

    /// <summary>Where the support line starts and deployed units enter.</summary>
    public Vector3 CreateUnitPoint => tempPointOld ?? Vector3.Zero;

    public void ResetState()
    {
        isBuild = false;
        RefreshItemState();
        EndOperation();
        aim.Reset();
        preview.Hide();
    }

    public void OnClickUnitCard()
    {
        USCSSRTTControl.Instance.ResetState();
        isBuild = true;
    }

    /// <summary>A card is under the button, and may be on its way to the ground.</summary>
    public void OnHoldUnitCard(string id)
    {
        heldID = id;
        aim.Begin();
    }

    /// <summary>The press on a card has ended. Another one on the same infantry card stacks a soldier, if he can be afforded.</summary>
    public void OnUseUnitCard(string id)
    {
        var wanted = CountAfterRelease(id);
        if (wanted == 1 || GetBuildIsOK(id, isTip: true, wanted))
        {
            number = wanted;
        }

        (tempID, heldID, cardType) = (id, null, TypeOf(id));
    }

    protected override void LateFrame()
    {
        if (!IsAiming || !aim.Follow())
        {
            preview.Hide();
        }
        else if (isBuild)
        {
            AimCard();
        }
        else
        {
            AimOperation();
        }
    }

    private static EntityType TypeOf(string id) => (EntityType)EntitySystem.GetUnitDataRefer(id).GetDataInt(EntityDataType.Type);

    private int CountAfterRelease(string id) => id == tempID && cardType == EntityType.Walk ? number + 1 : 1;

    private void AimCard()
    {
        if (aim.IsReleased)
        {
            if (aim.IsFree)
            {
                OnUseUnitCard();
            }

            ResetState();
        }
        else if (aim.IsOnGround)
        {
            preview.ShowLine(ChooseStart(aim.Point), aim.Point, aim.IsFree);
            preview.ShowFormation(heldID ?? tempID, Formation(heldID is null ? number : CountAfterRelease(heldID)));
        }
    }

    private List<Vector3> Formation(int count) => WayFindSystem.QueuesPoint(count, FormationSpacing, aim.Point);

    // One support point is drawn by lot each frame, so over a few frames the nearest one wins.
    private Vector3 ChooseStart(Vector3 target)
    {
        var candidate = TransferControl.GetCampSupportPoint(PlayerControl.ControlCamp);
        if (CombatControl.GetSupportOfResControl(target) is { } held
            && Vector3.Distance(held.Position, target) < Vector3.Distance(candidate, target))
        {
            candidate = held.Position;
        }

        if (tempPointOld is not { } known || Mathc.DistanceV2M(candidate, target) < Mathc.DistanceV2M(known, target))
        {
            tempPointOld = candidate;
        }

        return CreateUnitPoint;
    }

    // The whole group is paid for at once, and enters one by one.
    private void OnUseUnitCard()
    {
        var (id, camp) = (tempID, PlayerControl.ControlCamp);
        var arrivals = new Sequence(SceneObject);
        foreach (var place in Formation(number))
        {
            if (!GetBuildIsOK(id, isTip: true, 1))
            {
                break;
            }

            number--;
            Purse.SetRes(CombatSystem.GetKJSofRes1(id), CombatSystem.GetKJSofRes2(id));
            if (cardType == EntityType.Build)
            {
                TransferControl.SupportUnitOfBuild(id, camp, place);
            }
            else
            {
                arrivals.Call(() => TransferControl.SupportUnit(id, CreateUnitPoint, camp, place)).Pause(SecondsBetweenUnits);
            }
        }

        RefreshState();
    }

    private void RefreshTip()
    {
        TextTip.Text = TipsInfo[(int)isOperate];
        TFTip.Visible = IsAiming;
    }
}
