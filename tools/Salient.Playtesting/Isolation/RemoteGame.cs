using System.Diagnostics;
using System.Text.Json;

namespace Salient.Playtesting;

/// <summary>
/// An online playtest in a process of its own, so that several games can meet on a server. It is driven by methods and lambdas that
/// capture nothing; they run over there, on that game's statics, and its clock stands still in between.
/// </summary>
public sealed class RemoteGame(string server, int seed) : IDisposable
{
    private static readonly TimeSpan TimeToQuit = TimeSpan.FromSeconds(10);

    private readonly Process process = Process.Start(new ProcessStartInfo("dotnet", [Executable, server, $"{seed}"])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
    })!;

    // Every project builds into artifacts/bin/<project>/<configuration>.
    private static string Executable => Path.GetFullPath(
        $"../../Salient.RemotePlayer/{new DirectoryInfo(AppContext.BaseDirectory).Name}/Salient.RemotePlayer.dll",
        AppContext.BaseDirectory);

    /// <summary>Has several games do the same thing at the same time.</summary>
    public static void Together(RemoteGame[] games, Action<Playtest> act)
    {
        Array.ForEach(games, game => game.Send(RemoteCall.To(act)));
        Array.ForEach(games, game => game.Receive());
    }

    public void Do(Action<Playtest> act) => Together([this], act);

    public void Do<T>(Action<Playtest, T> act, T argument)
    {
        Send(RemoteCall.To(act, argument));
        Receive();
    }

    public T Ask<T>(Func<Playtest, T> question)
    {
        Send(RemoteCall.To(question));
        return JsonSerializer.Deserialize<T>(Receive())!;
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeToQuit))
        {
            process.Kill();
        }

        process.Dispose();
    }

    private void Send(RemoteCall call) => process.StandardInput.WriteLine(JsonSerializer.Serialize(call));

    private string Receive()
    {
        var line = process.StandardOutput.ReadLine() ?? throw new PlaytestException($"Game {seed} has ended.");
        var answer = JsonSerializer.Deserialize<RemoteCall.Answer>(line)!;
        return answer.Failure is null ? answer.Result : throw new PlaytestException($"In game {seed}: {answer.Failure}");
    }
}
