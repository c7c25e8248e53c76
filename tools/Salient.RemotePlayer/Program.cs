// The far end of a RemoteGame: a game against the server named on the command line, which does what comes on standard input.
using System.Text.Json;

var idleTime = TimeSpan.FromSeconds(5);
using var game = Playtest.Online(server: args[0], seed: int.Parse(args[1]));
while (NextLine() is { } line)
{
    Console.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<RemoteCall>(line)!.Run(game)));
}

// The game's clock stands still between calls, and the server must not take that for a lost connection.
string? NextLine()
{
    var reading = Task.Run(Console.ReadLine);
    while (!reading.Wait(idleTime))
    {
        ServerSystem.Send(new(NetProtBSystemType.Oline, 0, "0"));
    }

    return reading.Result;
}
