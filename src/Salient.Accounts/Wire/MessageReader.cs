using System.IO.Pipelines;

namespace Salient.Accounts;

/// <summary>Reads whole messages from a stream, however its bytes are cut up on the way.</summary>
public sealed class MessageReader(Stream stream) : IDisposable
{
    private readonly PipeReader pipe = PipeReader.Create(stream, new StreamPipeReaderOptions(leaveOpen: true));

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
                return message;
            }

            if (read.IsCompleted)
            {
                return null;
            }

            pipe.AdvanceTo(buffer.Start, buffer.End);
        }
    }

    public void Dispose() => pipe.Complete();
}
