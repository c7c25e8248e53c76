using System.Runtime.CompilerServices;

namespace Salient.Game.Tests;

/// <summary>Not every test starts a playtest, so the game's initial state is taken before the first test can change it.</summary>
internal static class TestProcess
{
    [ModuleInitializer]
    internal static void RememberInitialState() => GameStatics.Remember();
}
