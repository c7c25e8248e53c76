using System.Net;

namespace Salient.Server.Workshop;

/// <summary>
/// A shared map on its way to one client. It holds its place among the downloads under way from the request until its last slice
/// has gone out, and reads each slice from the database in a transaction of its own, in the room for slices, once the one before
/// has gone to the socket. A map removed meanwhile cannot be finished: the connection is closed rather than sent a mixture.
/// </summary>
/// <param name="turn">Downloads take turns at the database, so that other requests never queue behind many of them there.</param>
public sealed class MapDownload(Database database, SemaphoreSlim turn, Turns slices, IPAddress address, Turns.Place underWay)
    : ISlicedMessage
{
    private byte[] head = [];
    private int map;
    private long length;

    /// <summary>Sends the map of that id, whose file has so many bytes, as a message of this kind.</summary>
    public MapDownload Of(NetModel message, int id, long bytes)
    {
        head = WireFormat.EncodeHead(message, checked((int)bytes));
        map = id;
        length = bytes;
        return this;
    }

    public async Task WriteAsync(Func<ReadOnlyMemory<byte>, Task> write, CancellationToken cancel)
    {
        await write(head);
        for (var offset = 0L; offset < length; offset += Backlog.SliceBytes)
        {
            using var room = await slices.TakeAsync(address, cancel) ?? throw new OperationCanceledException(cancel);
            var slice = new byte[(int)Math.Min(Backlog.SliceBytes, length - offset)];
            var isRead = false;
            await turn.WaitAsync(cancel);
            try
            {
                await database.RunAsync(work => isRead = work.Maps.TryReadFile(map, length, offset, slice));
            }
            finally
            {
                turn.Release();
            }

            if (!isRead)
            {
                throw new IOException($"The map {map} went while it was sent.");
            }

            await write(slice);
        }
    }

    public void Dispose() => underWay.Dispose();
}
