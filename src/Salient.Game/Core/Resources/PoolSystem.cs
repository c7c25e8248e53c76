namespace Salient.Game.Core;

/// <summary>Parks objects under their resource path and hands them out again, oldest first, before a new one is made.</summary>
public sealed class PoolSystem : Singleton<PoolSystem>
{
    private readonly Dictionary<string, PoolData> poolDict = [];
    private SceneObject? poolObj;

    /// <summary>An active object of the path. A path without a template logs an error and gives none.</summary>
    public static SceneObject? GetObj(string path) => Instance.Take(path) ?? ResourceSystem.Load<SceneObject>(path);

    /// <summary>Takes an object whose template is known to exist and to have this component on its root.</summary>
    public static T Get<T>(string path)
        where T : class => (GetObj(path) ?? throw new InvalidOperationException($"There is no template {path}.")).Require<T>();

    /// <summary>Switches an object off and parks it. Each use of an object ends with one push.</summary>
    public static void PushObj(string path, SceneObject pushed)
    {
        if (pushed.Exists())
        {
            Instance.PoolOf(path, pushed).Push(pushed);
        }
    }

    public static void PushObjWait(string path, SceneObject pushed, float seconds) =>
        Instance.StartRoutine(PushLater(path, pushed, seconds));

    /// <summary>None for a sound that does not exist, which is then simply silent.</summary>
    public static AudioClip? GetAudioClip(string path) => Resources.Catalog.Load<AudioClip>(path);

    public static Sprite? GetSprite(string path) => ResourceSystem.Load<Sprite>(path);

    /// <summary>Forgets the parked objects, which belong to the scene and go with it.</summary>
    public override void Recycle()
    {
        base.Recycle();
        StopRoutines();
        poolDict.Clear();
        poolObj = null;
    }

    private static IEnumerable<Wait> PushLater(string path, SceneObject pushed, float seconds)
    {
        yield return Wait.Seconds(seconds);
        PushObj(path, pushed);
    }

    private SceneObject? Take(string path) => poolDict.TryGetValue(path, out var pool) ? pool.Take() : null;

    private PoolData PoolOf(string path, SceneObject first)
    {
        // A scene that is loaded without the loader takes the old root with it unannounced.
        if (!poolObj.Exists())
        {
            poolDict.Clear();
            poolObj = new SceneObject("pool").Spawn();
        }

        return poolDict.TryGetValue(path, out var pool) ? pool : poolDict[path] = new PoolData(poolObj.AddChild(first.Name));
    }

    /// <summary>The parked objects of one path.</summary>
    private sealed class PoolData(SceneObject parentObj)
    {
        private readonly Queue<SceneObject> poolList = [];

        public void Push(SceneObject pushed)
        {
            pushed.SetActive(false);
            if (pushed.Parent != parentObj)
            {
                pushed.SetParent(parentObj, keepWorldPlace: false);
            }

            poolList.Enqueue(pushed);
        }

        public SceneObject? Take()
        {
            while (poolList.TryDequeue(out var oldest))
            {
                if (!oldest.IsDoomed)
                {
                    return oldest.SetActive(true);
                }
            }

            return null;
        }
    }
}
