using System.Net;
using System.Net.Sockets;

namespace Salient.Game.Tests.Online;

/// <summary>The far end of a real loopback socket, which says only what a test tells it to.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private Socket? client;

    public ScriptedServer() => listener.Start();

    public LaunchSettings Settings => new() { Server = $"{listener.LocalEndpoint}" };

    public bool HasCaller => listener.Pending();

    /// <summary>Takes the next connection in place of the last.</summary>
    public void Accept()
    {
        Assert.True(SpinWait.SpinUntil(listener.Pending, TimeSpan.FromSeconds(10)), "The game did not connect.");
        client?.Dispose();
        client = listener.AcceptSocket();
        client.NoDelay = true;
        client.ReceiveTimeout = 10_000;
    }

    public void ExpectBytes(byte[] expected)
    {
        var received = new byte[expected.Length];
        using var stream = new NetworkStream(client!);
        stream.ReadExactly(received);
        Assert.Equal(expected, received);
    }

    /// <summary>The game has hung up on the last connection without a word.</summary>
    public void ExpectClosed() => Assert.Equal(0, client!.Receive(new byte[1]));

    public void Expect(params NetModel[] messages) => ExpectBytes([.. messages.SelectMany(WireFormat.Encode)]);

    /// <summary>Sends one byte at a time.</summary>
    public void Say(params NetModel[] messages)
    {
        foreach (var next in messages.SelectMany(WireFormat.Encode))
        {
            client!.Send([next]);
        }
    }

    public void SayBytes(byte[] bytes) => client!.Send(bytes);

    public void Dispose()
    {
        client?.Dispose();
        listener.Dispose();
    }
}
