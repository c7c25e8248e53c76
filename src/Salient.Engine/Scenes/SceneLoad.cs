namespace Salient.Engine.Scenes;

/// <summary>A scene on its way in. It is built dormant behind the running scene and spawned on activation.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for leave to activate.</summary>
    public const float Ready = 0.9f;

    private const int TenthsWhenReady = 9;
    private const int TenthsPerFrame = 3;

    private readonly string path;
    private readonly bool inBackground;
    private SceneObject? content;
    private int tenths;

    internal SceneLoad(string path, bool inBackground) => (this.path, this.inBackground) = (ResourceCatalog.Normalize(path), inBackground);

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : tenths / 10f;

    internal bool IsHeld => content is not null && !AllowActivation;

    /// <summary>Does one frame's share of the work, and tells whether the load is over.</summary>
    internal bool Advance()
    {
        // The first frames only move the bar, so that the loading screen is drawn before the building stalls it.
        if (inBackground && (tenths = Math.Min(tenths + TenthsPerFrame, TenthsWhenReady)) < TenthsWhenReady)
        {
            return false;
        }

        Log.Guard(() => content ??= Resources.Build(path));
        if (content is null)
        {
            return true;
        }

        if (!AllowActivation)
        {
            return false;
        }

        IsDone = true;
        Scene.Replace(path, content);
        return true;
    }
}
