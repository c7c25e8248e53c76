namespace Salient.Game.Core;

/// <summary>A developer's tool that gives the meshes below it one look.</summary>
public sealed class ShortcutAddMat : Component
{
    public (Texture? Texture, Color Tint) mat = (null, Color.White);

    /// <summary>Only the animated meshes.</summary>
    public void StartShortcut() => Paint(renderer => renderer.SceneObject.Get<Animator>() is not null);

    public void StartShortcutRenderer() => Paint(_ => true);

    private void Paint(Predicate<MeshRenderer> wanted)
    {
        foreach (var renderer in SceneObject.GetAllInChildren<MeshRenderer>().FindAll(wanted))
        {
            (renderer.Texture, renderer.Tint) = mat;
        }
    }
}
