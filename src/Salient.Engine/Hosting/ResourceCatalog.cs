using System.Reflection;

namespace Salient.Engine.Hosting;

/// <summary>Marks a static method that builds a dormant template.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Marks a static method that builds a scene, dormant and under one root.</summary>
public sealed class SceneAttribute(string path) : TemplateAttribute(path);

/// <summary>Marks a static method that takes a <see cref="ResourceCatalog"/> and adds a family of resources to it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RegistersAttribute : Attribute;

/// <summary>
/// Everything that can be asked for by path. Assets are made on first use and then shared; templates are built anew each time.
/// </summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, Func<SceneObject>> templates = [];
    private readonly Dictionary<string, Lazy<object>> assets = [];

    public IEnumerable<string> TemplatePaths => templates.Keys;

    public IEnumerable<string> AssetPaths => assets.Keys;

    /// <summary>Collects the marked methods of the assemblies.</summary>
    public static ResourceCatalog From(params Assembly[] assemblies)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var catalog = new ResourceCatalog();
        foreach (var method in assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(type => type.GetMethods(Statics)))
        {
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
            {
                catalog.AddTemplate(template.Path, method.CreateDelegate<Func<SceneObject>>());
            }

            if (method.IsDefined(typeof(RegistersAttribute)))
            {
                method.CreateDelegate<Action<ResourceCatalog>>()(catalog);
            }
        }

        return catalog;
    }

    public static string Normalize(string path) => path.Replace('\\', '/');

    /// <summary>Adds a template or a scene. The builder returns a dormant tree.</summary>
    public void AddTemplate(string path, Func<SceneObject> build) => templates.Add(Normalize(path), build);

    /// <summary>Adds a shared thing such as a sprite, texture or sound.</summary>
    public void AddAsset(string path, Func<object> make) => assets.Add(Normalize(path), new Lazy<object>(make));

    public bool Contains(string path) => templates.ContainsKey(Normalize(path)) || assets.ContainsKey(Normalize(path));

    /// <summary>Lets go of the pixels of the sprites that can read them again.</summary>
    public void ReleasePictures()
    {
        foreach (var sprite in assets.Values.Where(asset => asset.IsValueCreated).Select(asset => asset.Value).OfType<Sprite>())
        {
            sprite.Texture.Release();
        }
    }

    public SceneObject? Build(string path) => templates.GetValueOrDefault(Normalize(path))?.Invoke();

    public T? Load<T>(string path)
        where T : class => assets.GetValueOrDefault(Normalize(path))?.Value as T;
}
