/*
 * Sorts components into one list per hook, so that running a list reaches only those whose type
 * overrides its method. A component that has not started waits in FirstFrame alone; a later Join
 * with started set enters it into the others. Leave undoes both, and Strike runs the key list
 * itself.
 */
using System.Reflection;

namespace Salient.Engine.Scenes;

/// <summary>The working components that want each recurring hook, in the order in which they became active.</summary>
internal static class Hooks
{
    public const int Count = 5;

    /// <summary>
    /// Filled on the first Join of each type, so that reflection runs once per type.
    /// </summary>
    private static readonly Dictionary<Type, (bool Step, bool Frame, bool Late, bool Keys)> Overrides = [];

    /// <summary>
    /// The hook of KeyStrokes takes only a component, so the stroke reaches it through this field.
    /// </summary>
    private static Stroke struck;

    public static HookList FirstFrame { get; private set; } = new(0, static component => component.Begin());

    public static HookList FixedStep { get; private set; } = new(1, static component => component.EachFixedStep());

    public static HookList Frame { get; private set; } = new(2, static component => component.EachFrame());

    public static HookList LateFrame { get; private set; } = new(3, static component => component.LateFrame());

    public static HookList KeyStrokes { get; private set; } = new(4, static component => component.WhenKeyStruck(struck));

    /// <summary>
    /// HookList.Add does not look for an earlier entry, so a component must leave a list before
    /// joining it again.
    /// </summary>
    public static void Join(Component component, bool started)
    {
        if (!started)
        {
            FirstFrame.Add(component);
            return;
        }

        var (step, frame, late, keys) = OverridesOf(component.GetType());
        if (step)
        {
            FixedStep.Add(component);
        }

        if (frame)
        {
            Frame.Add(component);
        }

        if (late)
        {
            LateFrame.Add(component);
        }

        if (keys)
        {
            KeyStrokes.Add(component);
        }
    }

    /// <summary>Hands one key to every working component that reads keys, in the order in which they became active.</summary>
    public static void Strike(Stroke stroke)
    {
        struck = stroke;
        // A component that joins during this run waits for the next stroke.
        KeyStrokes.Run();
    }

    public static void Leave(Component component)
    {
        // Remove ignores a component whose slot is zero, so the lists it never joined need no
        // check.
        FirstFrame.Remove(component);
        FixedStep.Remove(component);
        Frame.Remove(component);
        LateFrame.Remove(component);
        KeyStrokes.Remove(component);
    }

    private static (bool Step, bool Frame, bool Late, bool Keys) OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var found))
        {
            found = (Has(nameof(Component.EachFixedStep)), Has(nameof(Component.EachFrame)), Has(nameof(Component.LateFrame)),
                Has(nameof(Component.WhenKeyStruck), typeof(Stroke)));
            Overrides[type] = found;
        }

        return found;

        // An inherited method reports Component as its declaring type, an override the derived
        // class.
        bool Has(string hook, params Type[] parameters) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType != typeof(Component);
    }
}
