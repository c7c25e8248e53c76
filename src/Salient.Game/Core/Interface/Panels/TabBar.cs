namespace Salient.Game.Core;

/// <summary>Keeps one of a set of buttons selected, and its page shown.</summary>
public sealed class TabBar : Component
{
    private Widget[] pages = [];

    public TabBar(params Button[] tabs)
    {
        Tabs = tabs;
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Clicked = () =>
            {
                Show(index);
                Chosen?.Invoke(index);
            };
        }

        Show(0);
    }

    public IReadOnlyList<Button> Tabs { get; }

    public int Current { get; private set; }

    /// <summary>The player clicked a tab, be it the current one.</summary>
    public Action<int>? Chosen { get; set; }

    /// <summary>Marks a tab as current without telling anyone.</summary>
    public void Show(int index)
    {
        Current = index;
        for (int i = 0; i < Tabs.Count; i++)
        {
            Tabs[i].Selected = i == index;
            pages.ElementAtOrDefault(i)?.Visible = i == index;
        }
    }

    /// <summary>A box of one page for each tab, of which the current one shows.</summary>
    public Widget Pages(params Widget[] contents)
    {
        pages = contents;
        Show(Current);
        return Ui.Box(contents).Fill();
    }
}
