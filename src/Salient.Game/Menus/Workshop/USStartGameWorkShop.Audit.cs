/*
 * Switches the workshop between the player's view and the audit view, and sends verdicts on the
 * selected map. SwitchMode flips IsAudit, lets ShowMode swap the tools and requests the list
 * again, since the request depends on the mode. Judge sends the verdict with its note and then
 * reloads the current page.
 */
namespace Salient.Game.Menus;

// The audit mode, in which the staff judges the maps that have been submitted.
public sealed partial class USStartGameWorkShop
{
    /// <summary>
    /// Compared with greater-than, so 10 is the lowest rank that counts as staff.
    /// </summary>
    private const int HighestRankBelowStaff = 9;

    internal Button AuditButton = null!;
    internal Widget PlayerTools = null!;
    internal Widget AuditTools = null!;
    internal TextField AuditNote = null!;
    internal Button Reject = null!;
    internal Button Approve = null!;

    public bool IsAudit { get; private set; }

    private static bool IsStaff => Mathc.ToInt(ServerSystem.GetUserAdm()) > HighestRankBelowStaff;

    internal void SwitchMode()
    {
        IsAudit = !IsAudit;
        ShowMode();
        RequestList();
    }

    internal void DownloadForAudit()
    {
        if (IsStaff)
        {
            Download(afterVideo: false);
        }
        else
        {
            DownloadAfterVideo();
        }
    }

    internal void Judge(bool approves) => WithSelection(map =>
    {
        string id = map[WorkShopDataType.ID];
        string note = USMapEditSetControl.ReplaceNoSpaceOfMapFile(AuditNote.Text);
        ServerSystem.ServerNetSendWorkShopOfAudit(approves ? 1 : 0, $"{id},{note}");
        UISystem.GetTip($"审核请求发送成功！\n地图ID：{id}\n审核描述：{note}");
        RequestList();
    });

    private void ShowMode()
    {
        // The selection belongs to the list of the mode being left.
        Select(null);
        (AuditTools.Visible, PlayerTools.Visible) = (IsAudit, !IsAudit);
        // Names the mode the button leads to, not the present one.
        AuditButton.Caption!.Text = IsAudit ? "玩家模式" : "审核模式";
        AuditButton.Selected = IsAudit;
    }
}
