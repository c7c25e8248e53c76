using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Salient.Game.Online;

/// <summary>One TCP connection to the online server. It reads and writes in the background, so no frame waits for the network.</summary>
public sealed class ServerLink : IDisposable
{
    private const int ConnectMilliseconds = 2000;

    private readonly NetworkStream stream;
    private readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private volatile bool isOpen = true;

    private ServerLink(Socket socket)
    {
        stream = new NetworkStream(socket, ownsSocket: true);
        _ = Task.Run(() => UntilBroken(Receive));
        _ = Task.Run(() => UntilBroken(Transmit));
    }

    /// <summary>The messages that have arrived, oldest first.</summary>
    public ConcurrentQueue<NetModel> Received { get; } = [];

    public bool IsOpen => isOpen;

    /// <summary>What every connection waits for before it is made: nothing, unless a test plays a slow network.</summary>
    internal static Func<CancellationToken, Task> BeforeConnecting = static _ => Task.CompletedTask;

    /// <summary>Connects without blocking, or gives null when the server cannot be reached or the caller has given up.</summary>
    public static async Task<ServerLink?> Open(string host, int port, CancellationToken cancel)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            timeout.CancelAfter(ConnectMilliseconds);
            await BeforeConnecting(timeout.Token);
            await socket.ConnectAsync(host, port, timeout.Token);
            return new ServerLink(socket);
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or ArgumentException or IOException)
        {
            socket.Dispose();
            return null;
        }
    }

    public void Send(NetModel message) => outgoing.Writer.TryWrite(WireFormat.Encode(message));

    public void Dispose()
    {
        isOpen = false;
        outgoing.Writer.TryComplete();
        stream.Dispose();
    }

    private async Task Receive()
    {
        using var reader = new MessageReader(stream);
        while (await reader.ReadAsync() is { } message)
        {
            Received.Enqueue(message);
        }
    }

    private async Task Transmit()
    {
        await foreach (var bytes in outgoing.Reader.ReadAllAsync())
        {
            await stream.WriteAsync(bytes);
        }
    }

    private async Task UntilBroken(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ObjectDisposedException)
        {
            // The client's watchdog notices the silence and reconnects.
        }
        finally
        {
            Dispose();
        }
    }
}
