/*
 * Turns a delegate into a record that can travel as JSON, and invokes it where it arrives. The
 * token has meaning only within its own module, so both processes need the same build of the
 * assembly. The outcome goes back as an Answer.
 */
using System.Reflection;
using System.Text.Json;

namespace Salient.Playtesting;

/// <summary>A method to run in another process, named by its assembly's file and its token, with its further arguments as JSON.</summary>
public sealed record RemoteCall(string AssemblyFile, int Token, string[] Arguments)
{
    public static RemoteCall To(Delegate act, params object?[] arguments)
    {
        // A lambda that captures nothing may still have a target, but one without instance fields.
        // A null target passes too, as null > 0 is false.
        if (act.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
        {
            throw new ArgumentException("Captured variables cannot travel to another process; pass them as the argument.", nameof(act));
        }

        var method = act.Method;
        return new(method.Module.Assembly.Location, method.MetadataToken, [.. arguments.Select(value => JsonSerializer.Serialize(value))]);
    }

    public Answer Run(Playtest game)
    {
        var method = Assembly.LoadFrom(AssemblyFile).ManifestModule.ResolveMethod(Token)!;
        var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!);
        // The game fills the first parameter, so the JSON values pair up from the second on.
        var values = Arguments.Zip(method.GetParameters().Skip(1), (json, slot) => JsonSerializer.Deserialize(json, slot.ParameterType));
        try
        {
            return new(JsonSerializer.Serialize(method.Invoke(target, [game, .. values])), null);
        }
        catch (TargetInvocationException failure)
        {
            return new("", $"{failure.InnerException}");
        }
    }

    /// <summary>The result as JSON, or what went wrong.</summary>
    public sealed record Answer(string Result, string? Failure);
}
