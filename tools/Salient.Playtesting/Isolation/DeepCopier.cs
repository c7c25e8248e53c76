/*
 * Clones each object shallowly, then replaces what its fields or elements refer to with copies,
 * recursively. A table from source to copy keeps shared references shared. It lasts as long as the
 * copier, so values copied by one instance stay linked, while a new instance yields fresh objects.
 */
using System.Reflection;

namespace Salient.Playtesting;

/// <summary>
/// Copies object graphs made of collections and the given assemblies' own types. Everything else (text, delegates, locks, native
/// handles) is shared, as are the given constants. What was one object before the copy is one object after it.
/// </summary>
internal sealed class DeepCopier(IReadOnlySet<Assembly> ownAssemblies, IReadOnlySet<object> constants)
{
    private const BindingFlags InstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// MemberwiseClone is protected, so reflection fetches it as a delegate that takes the object
    /// to clone as its argument.
    /// </summary>
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), InstanceFields)!.CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? value)
    {
        if (value is null || constants.Contains(value) || !IsCopied(value.GetType()))
        {
            return value;
        }

        if (copies.TryGetValue(value, out var known))
        {
            return known;
        }

        // Entered before its contents are copied, so that a cycle leading back here finds this
        // copy instead of recursing forever.
        var copy = copies[value] = ShallowCopy(value);
        if (copy is Array array)
        {
            CopyElements(array);
        }
        else
        {
            CopyFields(copy);
        }

        return copy;
    }

    private bool IsCopied(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsAssignableTo(typeof(Delegate)) || type.Name.Contains("Comparer"))
        {
            return false;
        }

        return type.IsArray
            || type.IsValueType
            || ownAssemblies.Contains(type.Assembly)
            || type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent"
            || type == typeof(System.Text.StringBuilder)
            || (type.DeclaringType ?? type) == typeof(Random);
    }

    /// <summary>
    /// Climbs the base types because DeclaredOnly yields one level's fields at a time. Primitives
    /// already came over with the shallow clone.
    /// </summary>
    private void CopyFields(object copy)
    {
        for (var type = copy.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(InstanceFields).Where(field => !field.FieldType.IsPrimitive))
            {
                field.SetValue(copy, Copy(field.GetValue(copy)));
            }
        }
    }

    private void CopyElements(Array array)
    {
        // Without references in the elements, the shallow clone is complete. Arrays of higher rank
        // go on sharing what their elements refer to.
        if (array.Rank > 1 || !HoldsReferences(array.GetType().GetElementType()!))
        {
            return;
        }

        for (var index = 0; index < array.Length; index++)
        {
            array.SetValue(Copy(array.GetValue(index)), index);
        }
    }

    /// <summary>
    /// Primitives must end the recursion, since int itself declares a field of type int. A struct
    /// of an int and a string gives true, one of two floats false.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && type.GetFields(InstanceFields).Any(field => HoldsReferences(field.FieldType)));
}
