using System.Buffers;
using System.IO.Pipelines;

namespace Salient.Accounts;

/// <summary>Reads whole messages from a stream, however its bytes are cut up on the way.</summary>
public sealed class MessageReader(Stream stream) : IDisposable
{
    private const int NoHead = -1;

    private readonly PipeReader pipe = PipeReader.Create(stream, new StreamPipeReaderOptions(leaveOpen: true));
    private long comingBytes;
    private long comingHead = NoHead;

    /// <summary>How many bytes of the message under way have come, while a read waits for the rest; 0 between messages.</summary>
    /// <remarks>For a watcher on another thread, as are <see cref="ComingCategory"/> and <see cref="ComingCommand"/>.</remarks>
    public long ComingBytes => Volatile.Read(ref comingBytes);

    /// <summary>The category of the message under way once its head has come, or -1.</summary>
    public int ComingCategory => Volatile.Read(ref comingHead) is var head and >= 0 ? (int)(head >> 32) : NoHead;

    /// <summary>The command of the message under way once its head has come, or -1.</summary>
    public int ComingCommand => Volatile.Read(ref comingHead) is var head and >= 0 ? (int)(uint)head : NoHead;

    /// <summary>The next message, or null when the stream has ended.</summary>
    /// <exception cref="InvalidDataException">The length prefix is malformed or above the limit.</exception>
    public async ValueTask<NetModel?> ReadAsync(int maxPayloadBytes = WireFormat.MaxPayloadBytes, CancellationToken cancel = default)
    {
        while (true)
        {
            var read = await pipe.ReadAsync(cancel).ConfigureAwait(false);
            var buffer = read.Buffer;
            if (WireFormat.TryDecode(ref buffer, maxPayloadBytes) is { } message)
            {
                pipe.AdvanceTo(buffer.Start);
                Volatile.Write(ref comingHead, NoHead);
                Volatile.Write(ref comingBytes, 0);
                return message;
            }

            if (read.IsCompleted)
            {
                return null;
            }

            Tell(buffer);
            pipe.AdvanceTo(buffer.Start, buffer.End);
        }
    }

    public void Dispose() => pipe.Complete();

    // Category and command, which are not negative in any message that is read through.
    private void Tell(ReadOnlySequence<byte> coming)
    {
        var reader = new SequenceReader<byte>(coming);
        if (reader.TryReadLittleEndian(out int category) && reader.TryReadLittleEndian(out int command) && category >= 0)
        {
            Volatile.Write(ref comingHead, ((long)category << 32) | (uint)command);
        }

        Volatile.Write(ref comingBytes, coming.Length);
    }
}
