/*
 * Shows a pooled confirm dialog through chained calls: UISystem.GetTip2 opens it, Init sets texts
 * and buttons, and the OnTip methods then attach actions. Init has to come before them, since it
 * resets all three buttons to plain closing. A click runs the attached action and then Push, which
 * returns the dialog to the pool under Path.
 */
namespace Salient.Game.Core;

/// <summary>Which buttons a confirm dialog shows besides Close.</summary>
public enum FormTipType
{
    Null,
    Enter,
    Cancel,
    EnterAndCancel,
}

/// <summary>The confirm dialog. Every button closes it, after running the action it was given.</summary>
public sealed class USFormTip : Component
{
    public const string Path = "Tip/USFormTip";

    internal Label textHead = null!;
    internal Label textBody = null!;
    internal Button buttonCancel = null!;
    internal Button buttonEnter = null!;
    internal Button buttonClose = null!;

    public USFormTip Init() => Init("游戏提示！", "弹窗尚未初始化内容！");

    public USFormTip Init(string head, string body, FormTipType type = FormTipType.EnterAndCancel) => Init(head, body, "确定", "取消", type);

    public USFormTip Init(
        string head,
        string body,
        string enterCaption,
        string cancelCaption,
        FormTipType type = FormTipType.EnterAndCancel)
    {
        // A pooled dialog may still hold the actions of its previous use; this drops them.
        buttonClose.Clicked = buttonCancel.Clicked = buttonEnter.Clicked = Push;
        (textHead.Text, textBody.Text) = (head, body);
        (buttonEnter.Caption!.Text, buttonCancel.Caption!.Text) = (enterCaption, cancelCaption);
        // Both buttons are set each time, so Null hides them even if the last use showed them.
        buttonEnter.Visible = type is FormTipType.Enter or FormTipType.EnterAndCancel;
        buttonCancel.Visible = type is FormTipType.Cancel or FormTipType.EnterAndCancel;
        return this;
    }

    public USFormTip OnTipEnter(Action action) => Bind(buttonEnter, action);

    public USFormTip OnTipCencel(Action action) => Bind(buttonCancel, action);

    public USFormTip OnTipClose(Action action) => Bind(buttonClose, action);

    public void Push()
    {
        // The action may have ended the scene or closed the dialog itself.
        if (SceneObject.IsActive)
        {
            UISystem.PushUI(SceneObject, Path);
        }
    }

    protected override void WhenCreated() => Init();

    private USFormTip Bind(Button button, Action action)
    {
        // Assigned, not added: a second action for the same button replaces the first.
        button.Clicked = () =>
        {
            Log.Guard(action);
            Push();
        };
        return this;
    }
}
