namespace Salient.Game.Core;

/// <summary>The click sounds, named like their clips.</summary>
public enum UIAuidoType
{
    ButtonClick,
    ButtonClick2,
}

/// <summary>Makes the control on its object click audibly.</summary>
public sealed class UIAuidoButton : Component
{
    public UIAuidoType Type { get; set; }

    protected override void WhenCreated() => SceneObject.Get<Pressable>()?.Feedback += () => AudioSystem.PlayUI(Type.ToString(), 1);
}
