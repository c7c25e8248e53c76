namespace Salient.Game.MapEditor;

/// <summary>
/// A scrolling page of fields over a part of the open map. The data lives in the page's records and not in its widgets, which are
/// made anew whenever the page is shown; so a page that is never opened still saves all that it was given.
/// </summary>
public abstract class EditorPage : Component
{
    private readonly List<SceneObject> flags = [];

    protected ScrollView ContentTF { get; private set; } = null!;

    protected static USMapEditControl Editor => USMapEditControl.Instance;

    /// <summary>Makes the widgets and the flags again, if the page shows.</summary>
    public void Refresh()
    {
        if (!IsWorking)
        {
            return;
        }

        Editor.MBuild.CancelPick();
        ContentTF.DestroyChildren();
        ContentTF.Holding([.. Rows()]);
        RefreshFlag();
    }

    /// <summary>Moves the page's flags to where its records now have their points.</summary>
    public void RefreshFlag()
    {
        RemoveFlags();
        flags.AddRange(Flags().Select(flag => flag.Plant()));
    }

    internal static Widget Layout<T>(out T page)
        where T : EditorPage, new() => Ui.For(out page, made =>
        Ui.Column([made.ContentTF = Ui.ScrollList(), .. made.Footer()]).Gap(8));

    protected abstract IEnumerable<Widget> Rows();

    /// <summary>What stays in view under the scrolling rows.</summary>
    protected virtual IEnumerable<Widget> Footer() => [];

    /// <summary>The points that are marked on the map while the page shows.</summary>
    protected virtual IEnumerable<MapFlag> Flags() => [];

    protected override void WhenEnabled() => Refresh();

    protected override void WhenDisabled()
    {
        Editor.MBuild.CancelPick();
        RemoveFlags();
    }

    private void RemoveFlags()
    {
        flags.ForEach(flag => flag.Destroy());
        flags.Clear();
    }
}
