/*
 * Runs the placement of a building from the chosen card to the paid order. OnBuildState takes a
 * ghost from the pool and stores it with its card in placing; from then on LateFrame moves or
 * turns it with the pointer and tints it by whether the site is valid. OnClickStart pays and
 * orders the building, and OnClickCancel ends the placement, whether it was confirmed or given up.
 */
namespace Salient.Game.Hud;

// Placing a building: its ghost is dragged to a site, turned and confirmed.
public sealed partial class USUnitSupportControl
{
    private const float SiteClearance = 3;

    private static readonly Color ValidSite = new(0.6f, 1.15f, 0.6f, 0.9f);
    private static readonly Color InvalidSite = new(1.3f, 0.42f, 0.38f, 0.9f);

    /// <summary>The parts of the HUD that make way while a building is placed.</summary>
    internal Widget[] BuildStateHidTF = [];

    private PlacementPanel buildPanel = null!;
    /// <summary>
    /// Card and ghost are set and cleared together, and null means that nothing is being placed.
    /// </summary>
    private (UnitCardData Card, MeshRenderer Ghost)? placing;
    private bool isRotate;
    private bool isRotateOK;

    public bool isBuild => placing is not null;

    public void OnBuildState(UnitCardData card)
    {
        // Returns the ghost of an earlier placement to the pool before placing is overwritten.
        OnClickCancel();
        UISystem.CSS?.LB.OnClickSkillCancel();
        if (PlacementPanel.StartingPoint() is not { } point)
        {
            return;
        }

        var ghost = PoolSystem.Get<MeshRenderer>(GhostPath(card));
        (ghost.Position, ghost.SceneObject.Euler) = (point, new Vector3(0, 180, 0));
        placing = (card, ghost);
        SetRotating(false);
        ShowBuildStateUI(true);
    }

    public void OnClickCancel()
    {
        if (placing is var (card, ghost))
        {
            // The path must be the one the ghost was taken with, hence GhostPath in both places.
            PoolSystem.PushObj(GhostPath(card), ghost.SceneObject);
            placing = null;
            ShowBuildStateUI(false);
        }
    }

    protected override void LateFrame()
    {
        if (placing is var (_, ghost))
        {
            UpdateBuild(ghost);
        }
    }

    private static string GhostPath(UnitCardData card) => ResourcePaths.Join(PlacementPreview.GhostFolder, card.ID);

    private static bool IsValidSite(Vector3 point) =>
        WayFindSystem.IsFreeGround(point) && !UnitSystem.ClickPointBuilding(Mathc.Vector3Round(point, 1), SiteClearance);

    private void UpdateBuild(MeshRenderer ghost)
    {
        // The frame of the release counts as well, so that the ghost ends where the pointer let
        // go.
        var isPressing = Input.IsHeld(Key.MouseLeft) || Input.WasReleased(Key.MouseLeft);
        if (isPressing && PlacementPanel.PressedGround() is { } ground)
        {
            var point = Mathc.Vector3Round(ground, 1);
            if (isRotate)
            {
                PlacementPanel.TurnTowards(ghost.SceneObject, point);
            }
            else
            {
                ghost.Position = point;
            }
        }

        // Units walk on and off the site while the ghost stands still.
        ghost.Tint = IsValidSite(ghost.Position) ? ValidSite : InvalidSite;
        buildPanel.Follow(ghost.Position);

        // The release that clicked the rotate button does not end the turning that it began.
        if (isRotate && !isRotateOK && Input.WasReleased(Key.MouseLeft))
        {
            SetRotating(false);
        }

        // Spares one frame only: the click on the rotate button sets the flag, its own release is
        // passed over, and the release after the next drag ends the turning.
        isRotateOK = false;
    }

    private void OnClickRotate()
    {
        isRotateOK = true;
        SetRotating(!isRotate);
    }

    private void OnClickStart()
    {
        // Needs a placement in progress, as Value throws on null.
        var (card, ghost) = placing!.Value;
        // Checked again at the press, since the tint shows only how the site stood at the last
        // LateFrame. A bad site or a failed payment leaves the placement open.
        if (!IsValidSite(ghost.Position))
        {
            UISystem.GetTip("当前位置不可放置建筑！");
        }
        else if (CanPay(card))
        {
            Pay(card);
            // The ghost's position and angles are used before OnClickCancel gives it back to the
            // pool.
            TransferControl.SupportUnit(card.ID, ghost.Position, ghost.SceneObject.Euler, Camp, isAI: false, isBuilding: true);
            RefreshCommandPoint();
            OnClickCancel();
        }
    }

    private void SetRotating(bool isOn) => buildPanel.ShowTurning(isRotate = isOn);

    private void ShowBuildStateUI(bool show)
    {
        PlayerControl.IsEntityControl = buildPanel.Root.Visible = show;
        // Ending a placement shows all of these parts, whatever their state before it.
        Array.ForEach(BuildStateHidTF, part => part.Visible = !show);
    }
}
