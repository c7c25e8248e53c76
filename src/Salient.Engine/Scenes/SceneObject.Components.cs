namespace Salient.Engine.Scenes;

// Searches go depth first in child order, include the object itself and skip inactive descendants unless asked.
public sealed partial class SceneObject
{
    // Replaced rather than changed, so that a hook may add or remove components while they are being walked.
    private Component[] components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object its creation hook runs before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components = [.. components, component];
        component.Attached();
        component.Refresh();
        return component;
    }

    /// <summary>Attaches a component and returns this object, for declaring templates.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that the template is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }

        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    internal void Remove(Component component) => components = Array.FindAll(components, other => other != component);

    /// <summary>Runs a hook on every working component.</summary>
    internal void Tell<T>(Action<Component, T> hook, T argument)
    {
        foreach (var component in components)
        {
            try
            {
                if (component.IsWorking)
                {
                    hook(component, argument);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
