using System.Diagnostics.CodeAnalysis;

namespace Salient.Engine.Scenes;

/// <summary>Tells a live object from a missing or destroyed one through an old reference.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
