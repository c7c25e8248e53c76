using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Salient.Playtesting;

/// <summary>
/// Remembers what the static fields of some types hold, and puts that back on request. A writable field gets a fresh copy of its
/// remembered value; a read-only collection that started empty is emptied; any other read-only field counts as a constant.
/// </summary>
public sealed class StaticsSnapshot
{
    private const BindingFlags StaticFields =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<Assembly> assemblies;
    private readonly HashSet<object> constants = new(ReferenceEqualityComparer.Instance);
    private readonly List<Action> clearers = [];
    private readonly List<(FieldInfo Field, object? Value)> initialValues;

    public StaticsSnapshot(IReadOnlyCollection<Type> types)
    {
        assemblies = [.. types.Select(type => type.Assembly)];
        var fields = types.SelectMany(SelfAndGenericBases).Distinct().Where(HoldsState)
            .SelectMany(type => type.GetFields(StaticFields))
            .Where(field => !field.IsLiteral)
            .Select(field => (Field: field, Value: field.GetValue(null)))
            .ToLookup(entry => entry.Field.IsInitOnly);

        foreach (var value in fields[true].Select(entry => entry.Value).OfType<object>())
        {
            RememberReadOnly(value);
        }

        var copier = new DeepCopier(assemblies, constants);
        initialValues = [.. fields[false].Select(entry => (entry.Field, copier.Copy(entry.Value)))];
    }

    public void Restore()
    {
        var copier = new DeepCopier(assemblies, constants);
        initialValues.ForEach(entry => entry.Field.SetValue(null, copier.Copy(entry.Value)));
        clearers.ForEach(clear => clear());
    }

    // Each closed form of a generic base has statics of its own, and no assembly lists those forms.
    private IEnumerable<Type> SelfAndGenericBases(Type type)
    {
        yield return type;
        for (var parent = type.BaseType; parent is not null && assemblies.Contains(parent.Assembly); parent = parent.BaseType)
        {
            if (parent.IsGenericType)
            {
                yield return parent;
            }
        }
    }

    private static bool HoldsState(Type type) =>
        !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    private void RememberReadOnly(object value)
    {
        constants.Add(value);
        if (value is IEnumerable items
            && value.GetType().GetMethod(nameof(IList.Clear), BindingFlags.Instance | BindingFlags.Public, []) is { } clear
            && !items.GetEnumerator().MoveNext())
        {
            clearers.Add(() => clear.Invoke(value, null));
        }
    }
}
