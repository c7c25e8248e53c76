namespace Salient.Desktop.Hosting;

/// <summary>The game cannot start. The message is one line that tells the player what to do about it.</summary>
public sealed class LaunchException(string message) : Exception(message);
