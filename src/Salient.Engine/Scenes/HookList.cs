namespace Salient.Engine.Scenes;

/// <summary>An ordered list of components that may be joined and left while its hook is running.</summary>
internal sealed class HookList(int slot, Action<Component> hook)
{
    // A component's slot holds its index plus one, so that zero means "not here". Leaving makes a gap.
    private readonly List<Component?> members = [];
    private int firstGap = int.MaxValue;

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

        var index = component.Slots[slot] - 1;
        members[index] = null;
        component.Slots[slot] = 0;
        firstGap = Math.Min(firstGap, index);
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

    // Those before the first gap keep their places.
    private void CloseGaps()
    {
        if (firstGap == int.MaxValue)
        {
            return;
        }

        var kept = firstGap;
        for (var i = firstGap; i < members.Count; i++)
        {
            if (members[i] is { } member)
            {
                members[kept] = member;
                member.Slots[slot] = ++kept;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
        firstGap = int.MaxValue;
    }
}
