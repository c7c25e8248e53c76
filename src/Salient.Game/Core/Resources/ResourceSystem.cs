namespace Salient.Game.Core;

/// <summary>Loads by resource path: a new instance for a template, the shared thing itself for a sprite or a sound.</summary>
public sealed class ResourceSystem : Singleton<ResourceSystem>
{
    public static T? Load<T>(string path)
        where T : class => typeof(T) == typeof(SceneObject) ? Resources.Instantiate(path) as T : Resources.Load<T>(path);

    /// <summary>Loads in a later frame and calls back once.</summary>
    public static void LoadAsyn<T>(string path, Action<T?> loaded)
        where T : class => Instance.After(0, () => loaded(Load<T>(path)));
}
