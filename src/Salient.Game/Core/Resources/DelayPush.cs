namespace Salient.Game.Core;

/// <summary>Returns its object to the pool a while after it was made. Later uses are ended by whoever takes it.</summary>
public sealed class DelayPush(string path, float seconds) : Component
{
    protected override void FirstFrame() => After(seconds, () => PoolSystem.PushObj(path, SceneObject));
}
