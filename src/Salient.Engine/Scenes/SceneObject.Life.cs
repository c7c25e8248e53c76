namespace Salient.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Whether the object has joined the running scene.</summary>
    public bool IsSpawned { get; private set; }

    /// <summary>The object's own switch; see <see cref="IsActive"/> for the outcome.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in the scene and switched on, as are all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether destruction has been asked for; it happens at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Counts the times the object went inactive, so that a holder can tell one use from the next.</summary>
    public int Deactivations { get; private set; }

    internal bool SurvivesScenes { get; private set; }

    /// <summary>Brings a dormant tree into the scene; its creation hooks run before this returns.</summary>
    public SceneObject Spawn()
    {
        if (IsSpawned)
        {
            return this;
        }

        Scene.AddRoot(Root);
        Root.MarkSpawned();
        Root.RefreshActivity();
        return this;
    }

    public SceneObject SetActive(bool active)
    {
        if (ActiveSelf == active)
        {
            return this;
        }

        ActiveSelf = active;
        Parent?.TellChildChanged(this, ChildChange.Switched);
        RefreshActivity();
        return this;
    }

    /// <summary>Makes this a root that outlives scene changes.</summary>
    public void SurviveScenes()
    {
        SurvivesScenes = true;
        SetParent(null);
    }

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Scene.DestroyLater(DestroyNow);
    }

    public void Destroy(float afterSeconds) => new TimedCall(this, afterSeconds, Destroy);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDoomed = true;
        SetActive(false);
        Detach();
        foreach (var node in Tree(includeInactive: true))
        {
            node.IsDestroyed = node.IsDoomed = true;
            Array.ForEach(node.components, component => component.Finish());
        }
    }

    private void MarkSpawned()
    {
        IsSpawned = true;
        foreach (var child in children)
        {
            child.MarkSpawned();
        }
    }

    // The whole tree changes state before any hook runs, so that a hook finds its children as they will be.
    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        var changed = Scene.RentList();
        SpreadActivity(changed);
        foreach (var component in changed)
        {
            component.Refresh();
        }

        Scene.ReturnList(changed);
    }

    private bool ShouldBeActive() => IsSpawned && ActiveSelf && !IsDestroyed && Parent?.IsActive != false;

    private void SpreadActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        IsActive = !IsActive;
        Deactivations += IsActive ? 0 : 1;
        SkipInterpolation();
        changed.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadActivity(changed);
        }
    }
}
