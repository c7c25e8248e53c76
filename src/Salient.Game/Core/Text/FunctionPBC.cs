namespace Salient.Game.Core;

/// <summary>Masks banned words in the text field of its object while the player types.</summary>
public sealed class FunctionPBC : Component
{
    private const float NoticeSeconds = 3;

    public static void OnChangeText(TextField field)
    {
        var masked = DFAAlgorithm.GetStr(field.Text);
        if (masked != field.Text)
        {
            field.Text = masked;
            UISystem.GetTipDialogue("输入内容不合法！", NoticeSeconds);
        }
    }

    protected override void WhenCreated()
    {
        var field = SceneObject.Require<TextField>();
        field.Changed += _ => OnChangeText(field);
    }
}
