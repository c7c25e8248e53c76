namespace Salient.Game.Core;

/// <summary>A form with a close button.</summary>
public class UIFormBase : Component
{
    internal Button buttonClose = null!;

    public virtual void OnClose() => SceneObject.SetActive(false);

    protected override void WhenCreated() => buttonClose.Clicked = OnClose;
}
