/*
 * Scans this assembly for static methods, public or not, that carry the attribute, and binds each
 * to the delegate type. A marked method whose signature does not fit throws during enumeration.
 */
using System.Reflection;

namespace Salient.Content.Building;

/// <summary>Finds the static methods of the content that carry an attribute.</summary>
internal static class MarkedMethods
{
    public static IEnumerable<TDelegate> Of<TAttribute, TDelegate>()
        where TAttribute : Attribute
        where TDelegate : Delegate => typeof(MarkedMethods).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(TAttribute)))
        .Select(method => method.CreateDelegate<TDelegate>());
}
