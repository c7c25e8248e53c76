using System.Net;
using System.Net.Sockets;

namespace Salient.ServerDriving;

/// <summary>A player at the other end of a real socket.</summary>
public sealed class TestClient : IDisposable
{
    public const string Password = "pass1234";

    /// <summary>How long a read waits for the server unless told otherwise.</summary>
    public static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(30);

    private static readonly NetModel Marker = new(AccountCommand.AD, 1, "marker");

    private readonly MessageReader reader;

    /// <param name="from">A local address to connect from, such as another one of the loopback's.</param>
    /// <param name="receiveBuffer">Bytes that the system may take in before the client reads them, as on a poor line.</param>
    public TestClient(IPEndPoint server, string name = "", IPAddress? from = null, int? receiveBuffer = null)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        if (from is not null)
        {
            socket.Bind(new IPEndPoint(from, 0));
        }

        if (receiveBuffer is { } bytes)
        {
            socket.ReceiveBufferSize = bytes;
        }

        socket.Connect(server);
        Stream = new NetworkStream(socket, ownsSocket: true);
        reader = new MessageReader(new PacedStream(Stream, this));
        Name = name;
        Uid = $"uid{name}";
    }

    public NetworkStream Stream { get; }

    public string Name { get; }

    public string Uid { get; init; }

    /// <summary>How long a read waits for a message before it fails, saying so: longer in a crowd on a busy machine.</summary>
    public TimeSpan Patience { get; set; } = DefaultPatience;

    /// <summary>How fast it reads, a few kB at a time; as fast as it can when null.</summary>
    public double? BytesPerSecond { get; set; }

    public void Send(NetModel message) => Stream.Write(WireFormat.Encode(message));

    /// <summary>The next message that is no heartbeat; null when the server has closed the connection.</summary>
    public async Task<NetModel?> NextAsync()
    {
        using var timeout = new CancellationTokenSource(Patience);
        try
        {
            NetModel? message;
            do
            {
                message = await reader.ReadAsync(cancel: timeout.Token);
            }
            while (message is { ProtA: 0, ProtB: 0 });
            return message;
        }
        catch (IOException)
        {
            return null;
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            throw new TimeoutException($"{Describe()} had no message from the server within {Patience.TotalSeconds:0} s.");
        }
    }

    /// <summary>Skips ahead to the next message with the same command as the pattern.</summary>
    public async Task<NetModel> ExpectAsync(NetModel pattern)
    {
        while (await NextAsync() is { } message)
        {
            if (message.IsLike(pattern))
            {
                return message;
            }
        }

        throw new IOException($"{Name} lost the connection while waiting for {pattern.Command()}.");
    }

    /// <summary>Sends the requests and returns everything that has come by the time they are answered.</summary>
    public async Task<List<NetModel>> AskAsync(params NetModel[] requests)
    {
        Array.ForEach([.. requests, Marker], Send);
        var replies = new List<NetModel>();
        while (await NextAsync() is var reply && reply != Marker)
        {
            replies.Add(reply ?? throw new IOException($"{Name} lost the connection."));
        }

        return replies;
    }

    public async Task<NetModel> RegisterAsync()
    {
        Send(new(AccountCommand.Sign, 0, $"any,{Uid},{Name},{Password}"));
        return await ExpectAsync(new(AccountCommand.Sign));
    }

    public Task<List<NetModel>> LogInAsync(bool isReconnect = false) =>
        AskAsync(new NetModel(AccountCommand.Login, isReconnect ? 1 : 0, $"any,{Name},{Password}"));

    public async Task<int> BalanceAsync(Currency currency) =>
        int.Parse((await AskAsync(new NetModel(AccountCommand.Info))).Text(new(AccountCommand.Info)).Split(',')[6 + (int)currency]);

    public void Dispose() => Stream.Dispose();

    private string Describe() => Name == "" ? "A client" : Name;
}

/// <summary>Reads no faster than its client's pace allows.</summary>
internal sealed class PacedStream(Stream inner, TestClient client) : Stream
{
    private const int Slice = 4096;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    // Unpaced, a read costs no more than the socket's own, since the relay's timings are measured through it.
    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default) =>
        client.BytesPerSecond is { } pace ? PacedReadAsync(buffer, pace, cancel) : inner.ReadAsync(buffer, cancel);

    private async ValueTask<int> PacedReadAsync(Memory<byte> buffer, double pace, CancellationToken cancel)
    {
        var read = await inner.ReadAsync(buffer[..Math.Min(buffer.Length, Slice)], cancel);
        await Task.Delay(TimeSpan.FromSeconds(read / pace), cancel);
        return read;
    }

    public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}

/// <summary>Picks messages out of what a server has sent.</summary>
public static class Replies
{
    public static bool IsLike(this NetModel message, NetModel pattern) => (message.ProtA, message.ProtB) == (pattern.ProtA, pattern.ProtB);

    /// <summary>The payload of the last message with the pattern's command.</summary>
    public static string Text(this List<NetModel> replies, NetModel pattern) => replies.Last(reply => reply.IsLike(pattern)).ProtD;

    public static string Tip(this List<NetModel> replies) => replies.Text(new(SystemCommand.Tip));

    /// <summary>What an assertion shows of the replies: a tip as its text, and another message with the start of its payload.</summary>
    public static string[] Readable(this IEnumerable<NetModel> replies) => [.. replies.Select(reply => reply.IsLike(new(SystemCommand.Tip))
        ? reply.ProtD
        : $"{reply.Command()} {reply.ProtC}: {(reply.ProtD.Length > 40 ? reply.ProtD[..40] + "…" : reply.ProtD)}")];

    /// <summary>The message's category and command by name, such as "Account Sign"; a battle message's key frame as a number.</summary>
    public static string Command(this NetModel message) => $"{message.Category} " + message.Category switch
    {
        NetProtAType.System => $"{(NetProtBSystemType)message.ProtB}",
        NetProtAType.Account => $"{(NetProtBAccountType)message.ProtB}",
        NetProtAType.WorkShop => $"{(NetProtBWorkShopType)message.ProtB}",
        NetProtAType.Active => $"{(NetProtBActiveType)message.ProtB}",
        NetProtAType.Room => $"{(NetProtBRoomType)message.ProtB}",
        _ => $"{message.ProtB}",
    };
}
