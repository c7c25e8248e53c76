namespace Salient.Engine.Scenes;

/// <summary>An ordered list of components that may be joined and left while its hook is running.</summary>
internal sealed class HookList(int slot, Action<Component> hook)
{
    // A component's slot holds its index plus one, so that zero means "not here". Leaving makes a gap.
    private readonly List<Component?> members = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        members.Add(component);
        component.Slots[slot] = members.Count;
    }

    public void Remove(Component component)
    {
        if (component.Slots[slot] == 0)
        {
            return;
        }

        members[component.Slots[slot] - 1] = null;
        component.Slots[slot] = 0;
        hasGaps = true;
    }

    public void Run(bool includeNewcomers = false)
    {
        var count = members.Count;
        for (var i = 0; i < (includeNewcomers ? members.Count : count); i++)
        {
            try
            {
                if (members[i] is { } component)
                {
                    hook(component);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        CloseGaps();
    }

    private void CloseGaps()
    {
        if (!hasGaps)
        {
            return;
        }

        hasGaps = false;
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++)
        {
            members[i]!.Slots[slot] = i + 1;
        }
    }
}
