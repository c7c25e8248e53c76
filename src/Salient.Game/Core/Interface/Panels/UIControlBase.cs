namespace Salient.Game.Core;

/// <summary>A panel that finds its widgets by the names of their objects.</summary>
public class UIControlBase : Singleton<UIControlBase>
{
    protected Dictionary<string, Button> Buttons { get; private set; } = [];

    protected Dictionary<string, Dropdown> Dropdowns { get; private set; } = [];

    protected Dictionary<string, Image> Images { get; private set; } = [];

    protected Dictionary<string, Label> Texts { get; private set; } = [];

    /// <summary>Indexes the children and hands the texts to the caller too.</summary>
    public virtual void Initialize(out Dictionary<string, Label> texts)
    {
        (Buttons, Dropdowns, Images) = (Index<Button>(), Index<Dropdown>(), Index<Image>());
        texts = Texts = Index<Label>();
    }

    // Widgets that nobody named share their kind's name, so the first of a name counts.
    private Dictionary<string, T> Index<T>()
        where T : Widget =>
            SceneObject.GetAllInChildren<T>().DistinctBy(each => each.SceneObject.Name).ToDictionary(each => each.SceneObject.Name);
}
