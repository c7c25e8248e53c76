namespace Salient.Engine.Scenes;

/// <summary>
/// A named node of the scene tree that carries components. A new object is dormant: it can be built up freely, and
/// no hook runs until it is spawned or given a spawned parent.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];

    // The children again, each leading to the next, so that a move reaches them without a look into the list.
    private SceneObject? firstChild;
    private SceneObject? nextSibling;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics and camera layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            for (var collider = firstCollider; collider is not null; collider = collider.NextOnObject)
            {
                ColliderGrid.Relayer(collider);
            }
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children; for widgets also the draw order.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
            {
                return;
            }

            Parent.Unlink(this);
            Parent.Link(this, Math.Clamp(value, 0, Parent.children.Count));
            Parent.TellChildrenChanged();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds children, which keep their local placement, and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
        {
            child.SetParent(this, keepWorldPlace: false);
        }

        return this;
    }

    /// <summary>Adds an empty child and returns the child.</summary>
    public SceneObject AddChild(string childName, Vector3 localPosition = default)
    {
        var child = new SceneObject(childName) { LocalPosition = localPosition };
        With(child);
        return child;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{Name} cannot become a child of its own descendant {parent.Name}.");
        }

        var (position, rotation, scale) = keepWorldPlace ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        parent?.Link(this, parent.children.Count);
        if (parent is null && IsSpawned)
        {
            Scene.AddRoot(this);
        }

        MarkMoved();
        if (keepWorldPlace)
        {
            PlaceInWorld(position, rotation, scale);
        }

        SkipInterpolation();
        if (parent?.IsSpawned == true && !IsSpawned)
        {
            MarkSpawned();
        }

        parent?.TellChildChanged(this, ChildChange.Appended);
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Turret/Barrel", active or not.</summary>
    public SceneObject? Child(string path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
        {
            found = found?.children.Find(child => child.Name == step);
        }

        return found;
    }

    /// <summary>This object and all under it, depth first in child order.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        Collect(found, includeInactive);
        return found;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    private void Detach()
    {
        if (Parent is null)
        {
            Scene.RemoveRoot(this);
            return;
        }

        Parent.Unlink(this);
        Parent.TellChildChanged(this, ChildChange.Removed);
        Parent = null;
    }

    private void Link(SceneObject child, int index)
    {
        children.Insert(index, child);
        child.nextSibling = index + 1 < children.Count ? children[index + 1] : null;
        if (index == 0)
        {
            firstChild = child;
        }
        else
        {
            children[index - 1].nextSibling = child;
        }
    }

    private void Unlink(SceneObject child)
    {
        var index = children.IndexOf(child);
        if (index == 0)
        {
            firstChild = child.nextSibling;
        }
        else
        {
            children[index - 1].nextSibling = child.nextSibling;
        }

        children.RemoveAt(index);
        child.nextSibling = null;
    }

    private void TellChildrenChanged()
    {
        foreach (var component in components)
        {
            component.ChildrenChanged();
        }
    }

    private void TellChildChanged(SceneObject child, ChildChange change)
    {
        foreach (var component in components)
        {
            component.ChildChanged(child, change);
        }
    }
}
