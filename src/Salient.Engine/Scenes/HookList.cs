namespace Salient.Engine.Scenes;

/// <summary>An ordered list of components that may be joined and left while its hook is running.</summary>
internal sealed class HookList(int slot, Action<Component> hook)
{
    private const int FirstCapacity = 64;

    // Closing the gaps moves every member behind the first one, so it waits until they are a quarter of the list.
    private const int ShareOfGapsToClose = 4;

    // A component's slot holds its index plus one, so that zero means "not here". Leaving makes a gap. The members are
    // wrapped in a struct, which the runtime stores without checking the type.
    private Member[] members = new Member[FirstCapacity];
    private int count;
    private int gaps;
    private int firstGap = int.MaxValue;

    public void Add(Component component)
    {
        if (count == members.Length)
        {
            Array.Resize(ref members, count * 2);
        }

        members[count++] = new Member { Component = component };
        component.Slots[slot] = count;
    }

    /// <summary>Passes over a member, in its place, until it is woken or joins again.</summary>
    public void Rest(Component component) => SetResting(component, true);

    public void Wake(Component component) => SetResting(component, false);

    public void Remove(Component component)
    {
        if (component.Slots[slot] == 0)
        {
            return;
        }

        var index = component.Slots[slot] - 1;
        members[index] = default;
        component.Slots[slot] = 0;
        firstGap = Math.Min(firstGap, index);
        gaps++;
    }

    public void Run(bool includeNewcomers = false)
    {
        var end = count;
        for (var i = 0; i < (includeNewcomers ? count : end); i++)
        {
            try
            {
                if (members[i] is { Component: { } component, Resting: false })
                {
                    hook(component);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        if (gaps * ShareOfGapsToClose >= count)
        {
            CloseGaps();
        }
    }

    // Those before the first gap keep their places.
    private void CloseGaps()
    {
        if (gaps == 0)
        {
            return;
        }

        var kept = firstGap;
        for (var i = firstGap; i < count; i++)
        {
            if (members[i].Component is { } member)
            {
                members[kept] = members[i];
                member.Slots[slot] = ++kept;
            }
        }

        Array.Clear(members, kept, count - kept);
        (count, gaps, firstGap) = (kept, 0, int.MaxValue);
    }

    private void SetResting(Component component, bool resting)
    {
        if (component.Slots[slot] != 0)
        {
            members[component.Slots[slot] - 1].Resting = resting;
        }
    }

    private struct Member
    {
        public Component? Component;
        public bool Resting;
    }
}
