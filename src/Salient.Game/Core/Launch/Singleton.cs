namespace Salient.Game.Core;

/// <summary>A service with one shared instance. A newer component of the same type replaces the older one.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private bool isControl;

    /// <summary>Ask <see cref="IsInitialized"/> first where the service may be absent.</summary>
    public static T Instance { get; private set; } = null!;

    public static bool IsInitialized => Instance.Exists();

    /// <summary>Whether the service is between <see cref="Init"/> and <see cref="Recycle"/> and the battle clock runs.</summary>
    public static bool IsControl
    {
        get => GameControl.IscGameStart && IsInitialized && Instance.isControl;
        set => Instance.isControl = value;
    }

    public virtual void Init() => isControl = true;

    public virtual void Recycle() => isControl = false;

    protected override void WhenCreated()
    {
        if (IsInitialized)
        {
            Instance.Enabled = false;
            Instance.RemoveFromObject();
        }

        Instance = (T)this;
    }
}
