using System.Buffers;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Salient.Server.Network;

/// <summary>
/// One client's socket. Sending only queues, so no client can hold up another; a client that sends rubbish, too much or nothing,
/// or that does not read, loses its connection. What waits to be sent counts in the server's <see cref="Backlog"/>.
/// </summary>
public sealed class Connection
{
    /// <summary>Enough for a registration, which is all that a stranger may send.</summary>
    public const int StrangerPayloadLimit = 1024;
    public const int PlayerPayloadLimit = 64 * 1024;
    public const int UploadPayloadLimit = 4 * 1024 * 1024;

    /// <summary>Announced maps that may be on their way at once over all connections: 64 MB.</summary>
    public const int MostUploads = 16;

    /// <summary>Announced maps that may be on their way at once to the connections of one address: 8 MB.</summary>
    public const int MostUploadsFromOneAddress = 2;

    /// <summary>
    /// Seconds from its announcement within which a map has to begin to come, or its room goes back and it is no longer announced;
    /// the game sends it at once.
    /// </summary>
    public const int UploadBeginsWithinSeconds = 10;

    /// <summary>
    /// Replies and relays waiting for one client, map downloads aside: far more than a player who reads ever has, and room for the
    /// mail list of a player who keeps thousands of letters.
    /// </summary>
    public const int MostBytesWaiting = 4 * 1024 * 1024;

    private const int LeastBytesCounted = 256;
    private const int MostBytesPerSecond = 1024 * 1024;
    private const int BatchBytes = 16 * 1024;
    private const int IdleBatchBytes = 4 * 1024;
    private const int SendBufferBytes = 64 * 1024;
    private const int HeadBytes = 13;
    private const int NetworkBytes = 8;
    private static readonly TimeSpan UploadWatch = TimeSpan.FromSeconds(0.25);

    private readonly NetworkStream stream;
    private readonly TimeSpan patience;
    private readonly Backlog backlog;
    private readonly Turns uploads;
    private readonly Channel<Outgoing> outgoing = Channel.CreateUnbounded<Outgoing>(new() { SingleReader = true });
    private readonly CancellationTokenSource ended = new();
    private readonly Lock tally = new();
    private volatile bool isClosing;
    private volatile bool hasSpoken;
    private bool isWrittenOff;
    private long bytesWaiting;
    private long bytesThisSecond;
    private long secondEnds;
    private Turns.Place? upload;
    private Pace uploadPace = new();
    private long uploadBeginsBy;

    /// <param name="uploads">The room for announced maps being received, one of the largest maps a part.</param>
    public Connection(Socket socket, TimeSpan patience, Backlog backlog, Turns uploads)
    {
        socket.NoDelay = true;

        // The system would take megabytes for a client that reads slowly, out of sight of the backlog; Linux doubles what is set.
        socket.SendBufferSize = SendBufferBytes;
        Address = socket.RemoteEndPoint is IPEndPoint { Address: var address } ? CountedAs(address) : IPAddress.None;
        stream = new NetworkStream(socket, ownsSocket: true);
        this.patience = patience;
        this.backlog = backlog;
        this.uploads = uploads;
        backlog.Open(this);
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

    /// <summary>What waits to be sent to this client, as <see cref="Backlog"/> counts it.</summary>
    internal long BytesWaiting => Volatile.Read(ref bytesWaiting);

    /// <summary>The longest payload that the next request may have.</summary>
    public int PayloadLimit { get; set; } = StrangerPayloadLimit;

    /// <summary>
    /// Lets the next request be an announced map, in a part of the room for uploads that it keeps until <see cref="EndUpload"/> or
    /// the connection's end, as long as the map comes (see <see cref="Pace"/>); false, changing nothing, when the room or its
    /// address's share is full. Announcing again keeps the part as it was, and the time by which the map has to begin.
    /// </summary>
    public bool TryAwaitUpload()
    {
        lock (tally)
        {
            if (isWrittenOff)
            {
                return false;
            }

            if (upload is null)
            {
                if ((upload = uploads.TryTake(Address)) is null)
                {
                    return false;
                }

                uploadPace = new();
                uploadBeginsBy = Environment.TickCount64 + (UploadBeginsWithinSeconds * 1000L);
            }
        }

        PayloadLimit = UploadPayloadLimit;
        return true;
    }

    /// <summary>The announced map has come, or will not: its room goes back. False when no map was awaited, or no longer.</summary>
    public bool EndUpload()
    {
        PayloadLimit = PlayerPayloadLimit;
        lock (tally)
        {
            var wasAwaited = upload is not null;
            upload?.Dispose();
            upload = null;
            return wasAwaited;
        }
    }

    /// <summary>Hands over the requests one after another, until the connection ends.</summary>
    public Task RunAsync(Func<NetModel, ValueTask> handle) => Task.WhenAll(UntilBroken(ReceiveAsync(handle)), UntilBroken(TransmitAsync()));

    /// <summary>Cancelled when the connection has ended.</summary>
    public CancellationToken Ended => ended.Token;

    /// <summary>Queues an encoded message; any thread may. Until it is sent, its length also counts in the given tally, if any.</summary>
    public void Send(byte[] message, QueuedBytes? also = null)
    {
        var weight = Weight(message);
        long held;
        lock (tally)
        {
            if (bytesWaiting + weight > MostBytesWaiting && !isWrittenOff)
            {
                held = -1;
            }
            else if (isWrittenOff || !outgoing.Writer.TryWrite(new(message, weight, also, null)))
            {
                // Closing: what comes now is not sent.
                return;
            }
            else
            {
                held = bytesWaiting += weight;
                also?.Add(message.Length);
            }
        }

        // It has stopped reading.
        if (held < 0)
        {
            Abort();
        }
        else
        {
            backlog.Add(weight);
        }
    }

    /// <summary>Queues a message that is written a slice at a time; it is disposed once sent, or when the connection ends.</summary>
    public void Send(ISlicedMessage message)
    {
        if (!outgoing.Writer.TryWrite(new([], 0, null, message)))
        {
            message.Dispose();
        }
    }

    /// <summary>Takes no more requests, and closes once what is queued has been sent.</summary>
    public void Close()
    {
        isClosing = true;
        outgoing.Writer.TryComplete();
    }

    /// <summary>Closes at once. What waits for it no longer counts.</summary>
    public void Abort()
    {
        Close();
        stream.Dispose();
        WriteOff();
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
            NetModel? request;
            if (Volatile.Read(ref upload) is null)
            {
                stalled.CancelAfter(patience);
                request = await reader.ReadAsync(PayloadLimit, stalled.Token);
            }
            else
            {
                request = await AwaitMapAsync(reader, stalled);
            }

            if (request is null)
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

    // An announced map keeps its room only while it comes: it has to begin within seconds, and then keep the least pace, which
    // keep-alives and other requests do nothing for. One that has not begun loses its room and its announcement, and the connection
    // goes on, taking no more than any other request; one that falls behind on its way is closed, since what has come of it holds
    // the room.
    private async Task<NetModel?> AwaitMapAsync(MessageReader reader, CancellationTokenSource stalled)
    {
        stalled.CancelAfter(Timeout.Infinite);
        var reading = reader.ReadAsync(UploadPayloadLimit, stalled.Token).AsTask();
        var (looked, bytes) = (Stopwatch.GetTimestamp(), reader.ComingBytes);
        while (await Task.WhenAny(reading, Task.Delay(UploadWatch)) != reading)
        {
            var waited = Stopwatch.GetElapsedTime(looked);
            looked = Stopwatch.GetTimestamp();
            if (reader is not { ComingCategory: (int)NetProtAType.WorkShop, ComingCommand: (int)NetProtBWorkShopType.UpLoad })
            {
                if (Environment.TickCount64 >= uploadBeginsBy && EndUpload())
                {
                    stalled.CancelAfter(patience);
                    var late = await reading;
                    return late is not null && late.ProtD.Length > PayloadLimit
                        ? throw new InvalidDataException("A map came after its announcement had lapsed.")
                        : late;
                }

                continue;
            }

            var coming = reader.ComingBytes;
            if (!uploadPace.Moved(Math.Max(coming - bytes, 0), waited))
            {
                return null;
            }

            bytes = coming;
        }

        return await reading;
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

    private void WriteOff()
    {
        lock (tally)
        {
            if (isWrittenOff)
            {
                return;
            }

            isWrittenOff = true;
            backlog.Add(-bytesWaiting);
            bytesWaiting = 0;
            upload?.Dispose();
            upload = null;
        }

        ended.Cancel();
        backlog.Close(this);
    }

    private void Sent(Outgoing message)
    {
        lock (tally)
        {
            if (!isWrittenOff)
            {
                bytesWaiting -= message.Weight;
                backlog.Add(-message.Weight);
            }
        }

        message.Also?.Add(-message.Bytes.Length);
        message.Sliced?.Dispose();
    }

    // Small messages go out in batches; a large one goes as it is, never copied, and a map as it is read.
    private async Task TransmitAsync()
    {
        using var stalled = new CancellationTokenSource();
        var batch = new ArrayBufferWriter<byte>();
        var inBatch = new List<Outgoing>();
        Outgoing? next = null;
        try
        {
            while (await outgoing.Reader.WaitToReadAsync())
            {
                while (outgoing.Reader.TryRead(out var message))
                {
                    if (message.Sliced is { } sliced)
                    {
                        // Given back even if what goes before it fails.
                        next = message;
                        await WriteAsync(batch.WrittenMemory, stalled);
                        SentAll(batch, inBatch);
                        inBatch.Add(message);
                        next = null;
                        var pace = new Pace();
                        await sliced.WriteAsync(bytes => WriteAsync(bytes, stalled, pace), ended.Token);
                        SentAll(batch, inBatch);
                        continue;
                    }

                    if (message.Bytes.Length > BatchBytes)
                    {
                        await WriteAsync(batch.WrittenMemory, stalled);
                        SentAll(batch, inBatch);
                        inBatch.Add(message);
                        await WriteAsync(message.Bytes, stalled);
                        SentAll(batch, inBatch);
                        continue;
                    }

                    batch.Write(message.Bytes);
                    inBatch.Add(message);
                    if (batch.WrittenCount >= BatchBytes)
                    {
                        await WriteAsync(batch.WrittenMemory, stalled);
                        SentAll(batch, inBatch);
                    }
                }

                await WriteAsync(batch.WrittenMemory, stalled);
                SentAll(batch, inBatch);

                // Thousands of connections wait between messages; a large batch need not wait with each of them.
                batch = batch.Capacity > IdleBatchBytes ? new() : batch;
            }
        }
        finally
        {
            // Nothing queued after this is left unsent and uncounted.
            outgoing.Writer.TryComplete();
            inBatch.ForEach(Sent);
            if (next is { } unsent)
            {
                Sent(unsent);
            }

            while (outgoing.Reader.TryRead(out var left))
            {
                Sent(left);
            }
        }
    }

    private void SentAll(ArrayBufferWriter<byte> batch, List<Outgoing> inBatch)
    {
        inBatch.ForEach(Sent);
        inBatch.Clear();
        batch.ResetWrittenCount();
    }

    // In slices, so that a slow download counts as progress and not as a stall; a map also has to keep its least pace.
    private async Task WriteAsync(ReadOnlyMemory<byte> bytes, CancellationTokenSource stalled, Pace? pace = null)
    {
        for (var sent = 0; sent < bytes.Length; sent += BatchBytes)
        {
            var piece = bytes.Slice(sent, Math.Min(BatchBytes, bytes.Length - sent));
            var began = Stopwatch.GetTimestamp();
            stalled.CancelAfter(pace is null || pace.Left > patience ? patience : pace.Left);
            await stream.WriteAsync(piece, stalled.Token);
            if (pace?.Moved(piece.Length, Stopwatch.GetElapsedTime(began)) is false)
            {
                throw new OperationCanceledException("The map was read too slowly.");
            }
        }

        stalled.CancelAfter(Timeout.Infinite);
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

    /// <param name="Weight">What it counts for in the backlog; nothing for a sliced message, whose slices have their room.</param>
    private readonly record struct Outgoing(byte[] Bytes, int Weight, QueuedBytes? Also, ISlicedMessage? Sliced);
}

/// <summary>Bytes that wait in connections' queues on somebody's account, such as one player's orders for another.</summary>
public sealed class QueuedBytes
{
    private long bytes;

    public long Bytes => Interlocked.Read(ref bytes);

    public void Add(long change) => Interlocked.Add(ref bytes, change);
}
