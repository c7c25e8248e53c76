using System.Reflection;

namespace Salient.Playtesting;

/// <summary>How the gallery and the benchmarks find their work, so that adding to them takes no central list.</summary>
public static class MarkedMethods
{
    /// <summary>The static methods with the attribute, in its own assembly, whose "Class.Method" name contains the filter.</summary>
    public static List<(string Name, Action<TArgument> Run)> Find<TAttribute, TArgument>(string filter)
        where TAttribute : Attribute =>
    [
        .. from type in typeof(TAttribute).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let name = $"{type.Name}.{method.Name}"
           where method.IsDefined(typeof(TAttribute)) && name.Contains(filter, StringComparison.OrdinalIgnoreCase)
           orderby name
           select (name, method.CreateDelegate<Action<TArgument>>()),
    ];
}
