namespace Salient.Engine.Scenes;

/// <summary>The running scene: its root objects, searches through it, and the change to the next one.</summary>
public static class Scene
{
    private static readonly List<SceneObject> RootObjects = [];
    private static readonly Queue<Action> Destructions = [];
    private static readonly Stack<List<Component>> SpareLists = [];
    private static readonly List<SceneLoad> Loads = [];

    /// <summary>The resource path of the running scene.</summary>
    public static string Path { get; private set; } = "";

    /// <summary>Changes scene at the start of the next frame.</summary>
    public static void Load(string path) => Loads.Add(new SceneLoad(path, inBackground: false));

    /// <summary>Starts a load whose activation can be held back.</summary>
    public static SceneLoad LoadInBackground(string path)
    {
        var load = new SceneLoad(path, inBackground: true);
        Loads.Add(load);
        return load;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Objects(includeInactive: false).FirstOrDefault(found => found.Name == name);

    public static List<SceneObject> FindTagged(string tag) => [.. Objects(includeInactive: false).Where(found => found.Tag == tag)];

    public static T? Find<T>(bool includeInactive = false)
        where T : class => Objects(includeInactive).Select(found => found.Get<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Objects(includeInactive).SelectMany(found => found.Components).OfType<T>()];

    internal static void AddRoot(SceneObject root) => RootObjects.Add(root);

    internal static void RemoveRoot(SceneObject root)
    {
        var index = root.IsSpawned ? RootObjects.LastIndexOf(root) : -1;
        if (index >= 0)
        {
            RootObjects.RemoveAt(index);
        }
    }

    internal static void DestroyLater(Action destroy) => Destructions.Enqueue(destroy);

    internal static void RunDestructions()
    {
        while (Destructions.TryDequeue(out var destroy))
        {
            destroy();
        }
    }

    /// <summary>Loads go one at a time, in the order in which they were asked for.</summary>
    internal static void AdvanceLoads()
    {
        if (Loads is not [var load, ..])
        {
            return;
        }

        // A load that is only waiting for leave to activate gives way to a later one.
        if (load.Advance() || (load.IsHeld && Loads.Count > 1))
        {
            Loads.Remove(load);
        }
    }

    internal static void Replace(string path, SceneObject content)
    {
        DestroyRoots(root => !root.SurvivesScenes);
        Path = path;
        content.Spawn();
    }

    internal static void DestroyRoots(Func<SceneObject, bool> which)
    {
        // From the back, where leaving the list is cheap.
        foreach (var root in RootObjects.Where(which).Reverse().ToList())
        {
            root.DestroyNow();
        }
    }

    internal static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    internal static void ReturnList(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }

    private static IEnumerable<SceneObject> Objects(bool includeInactive) =>
        RootObjects.Where(root => includeInactive || root.IsActive).SelectMany(root => root.Tree(includeInactive));
}
