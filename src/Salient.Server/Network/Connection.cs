using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Salient.Server.Network;

/// <summary>
/// One client's socket. Sending only queues, so no client can hold up another; a client that sends rubbish, too much or nothing,
/// or that does not read, loses its connection.
/// </summary>
public sealed class Connection
{
    /// <summary>Enough for a registration, which is all that a stranger may send.</summary>
    public const int StrangerPayloadLimit = 1024;
    public const int PlayerPayloadLimit = 64 * 1024;
    public const int UploadPayloadLimit = 4 * 1024 * 1024;

    private const int MostBytesUnread = 16 * 1024 * 1024;
    private const int LeastBytesCounted = 256;
    private const int MostBytesPerSecond = 1024 * 1024;
    private const int BatchBytes = 16 * 1024;
    private const int HeadBytes = 13;
    private const int UploadPatience = 10;
    private const int NetworkBytes = 8;

    private readonly NetworkStream stream;
    private readonly TimeSpan patience;
    private readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private volatile bool isClosing;
    private volatile bool hasSpoken;
    private long bytesUnread;
    private long bytesThisSecond;
    private long secondEnds;

    public Connection(Socket socket, TimeSpan patience)
    {
        socket.NoDelay = true;
        Address = socket.RemoteEndPoint is IPEndPoint { Address: var address } ? CountedAs(address) : IPAddress.None;
        stream = new NetworkStream(socket, ownsSocket: true);
        this.patience = patience;
    }

    /// <summary>Where the client connects from, as every limit of one address counts it (see <see cref="CountedAs"/>).</summary>
    public IPAddress Address { get; }

    /// <summary>Whether any bytes have come from the client, read by now or waiting to be.</summary>
    public bool HasSpoken
    {
        get
        {
            try
            {
                return hasSpoken || stream.DataAvailable;
            }
            catch (Exception error) when (error is ObjectDisposedException or IOException)
            {
                return false;
            }
        }
    }

    /// <summary>The longest payload that the next request may have.</summary>
    public int PayloadLimit { get; set; } = StrangerPayloadLimit;

    /// <summary>Hands over the requests one after another, until the connection ends.</summary>
    public Task RunAsync(Func<NetModel, ValueTask> handle) => Task.WhenAll(UntilBroken(ReceiveAsync(handle)), UntilBroken(TransmitAsync()));

    /// <summary>Queues an encoded message; any thread may.</summary>
    public void Send(byte[] message)
    {
        if (Interlocked.Add(ref bytesUnread, Weight(message)) > MostBytesUnread)
        {
            Abort();
        }

        outgoing.Writer.TryWrite(message);
    }

    /// <summary>Takes no more requests, and closes once what is queued has been sent.</summary>
    public void Close()
    {
        isClosing = true;
        outgoing.Writer.TryComplete();
    }

    public void Abort()
    {
        Close();
        stream.Dispose();
    }

    /// <summary>
    /// An IPv4 address as it is, also when a listener on both kinds of address shows it in the newer kind's clothes; an IPv6 one by
    /// its network, the first 64 bits, since a household gets a whole /64 and any machine in it may take any address there at will.
    /// The network reads as such in a log: 2001:db8:1:2::.
    /// </summary>
    public static IPAddress CountedAs(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address;
        }

        Span<byte> network = stackalloc byte[16];
        address.TryWriteBytes(network, out _);
        network[NetworkBytes..].Clear();
        return new IPAddress(network);
    }

    // A queued keep-alive takes several times its 14 bytes of memory, and a stranger can ask for any number of them.
    private static int Weight(byte[] message) => Math.Max(message.Length, LeastBytesCounted);

    private async Task ReceiveAsync(Func<NetModel, ValueTask> handle)
    {
        using var reader = new MessageReader(new Hearing(stream, () => hasSpoken = true));
        using var stalled = new CancellationTokenSource();
        while (true)
        {
            stalled.CancelAfter(PayloadLimit == UploadPayloadLimit ? patience * UploadPatience : patience);
            if (await reader.ReadAsync(PayloadLimit, stalled.Token) is not { } request)
            {
                return;
            }

            stalled.CancelAfter(Timeout.Infinite);
            if (!isClosing)
            {
                await handle(request);
                await ThrottleAsync(HeadBytes + request.ProtD.Length);
            }
        }
    }

    // What a client sends is relayed to others, whose queues a flood would otherwise fill.
    private Task ThrottleAsync(int bytes)
    {
        var now = Environment.TickCount64;
        if (now >= secondEnds)
        {
            secondEnds = now + 1000;
            bytesThisSecond = 0;
        }

        bytesThisSecond += bytes;
        return bytesThisSecond > MostBytesPerSecond ? Task.Delay((int)(secondEnds - now)) : Task.CompletedTask;
    }

    private async Task TransmitAsync()
    {
        using var stalled = new CancellationTokenSource();
        var batch = new ArrayBufferWriter<byte>();
        while (await outgoing.Reader.WaitToReadAsync())
        {
            while (batch.WrittenCount < BatchBytes && outgoing.Reader.TryRead(out var message))
            {
                batch.Write(message);
                Interlocked.Add(ref bytesUnread, -Weight(message));
            }

            // In slices, so that a slow download counts as progress and not as a stall.
            for (var sent = 0; sent < batch.WrittenCount; sent += BatchBytes)
            {
                stalled.CancelAfter(patience);
                await stream.WriteAsync(batch.WrittenMemory.Slice(sent, Math.Min(BatchBytes, batch.WrittenCount - sent)), stalled.Token);
            }

            stalled.CancelAfter(Timeout.Infinite);
            batch = batch.Capacity > PlayerPayloadLimit ? new() : batch;
            batch.ResetWrittenCount();
        }
    }

    private async Task UntilBroken(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ObjectDisposedException or OperationCanceledException)
        {
            // Whatever went wrong with this one client, the answer is to close its connection.
        }
        finally
        {
            Abort();
        }
    }

    /// <summary>Reads from the connection, and tells when the first bytes have been read, before they make a whole request.</summary>
    private sealed class Hearing(NetworkStream stream, Action heard) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
        {
            var read = await stream.ReadAsync(buffer, cancellationToken);
            if (read > 0)
            {
                heard();
            }

            return read;
        }

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

        public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer, offset, count).GetAwaiter().GetResult();

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
