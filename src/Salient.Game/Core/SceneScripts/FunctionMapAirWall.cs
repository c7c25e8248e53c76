namespace Salient.Game.Core;

/// <summary>A wall that blocks everywhere but can only be seen in the map editor.</summary>
public sealed class FunctionMapAirWall : Component
{
    protected override void FirstFrame()
    {
        if (MapSystem.SceneType != LoadSceneType.MapEdit)
        {
            SceneObject.GetAllInChildren<Drawable>().ForEach(drawable => drawable.Enabled = false);
        }
    }
}
