using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Salient.Accounts;

/// <summary>Three little-endian integers, the payload's byte count in groups of seven bits, then the payload as UTF-8.</summary>
public static class WireFormat
{
    /// <summary>Far above the largest map file, which is the largest payload there is.</summary>
    public const int MaxPayloadBytes = 8 * 1024 * 1024;

    private const int HeadBytes = 12;
    private const int MaxPrefixBytes = 5;
    private const int MoreFollows = 0x80;

    public static byte[] Encode(NetModel message)
    {
        var length = Encoding.UTF8.GetByteCount(message.ProtD);
        Span<byte> head = stackalloc byte[HeadBytes + MaxPrefixBytes];
        var used = WriteHead(head, message, length);
        var bytes = new byte[used + length];
        head[..used].CopyTo(bytes);
        Encoding.UTF8.GetBytes(message.ProtD, bytes.AsSpan(used));
        return bytes;
    }

    /// <summary>What comes before a payload of so many bytes, for a message whose payload is written apart from it.</summary>
    public static byte[] EncodeHead(NetModel message, int payloadBytes)
    {
        Span<byte> head = stackalloc byte[HeadBytes + MaxPrefixBytes];
        return head[..WriteHead(head, message, payloadBytes)].ToArray();
    }

    private static int WriteHead(Span<byte> head, NetModel message, int length)
    {
        BinaryPrimitives.WriteInt32LittleEndian(head, message.ProtA);
        BinaryPrimitives.WriteInt32LittleEndian(head[4..], message.ProtB);
        BinaryPrimitives.WriteInt32LittleEndian(head[8..], message.ProtC);
        var used = HeadBytes;
        var rest = length;
        for (; rest >= MoreFollows; rest >>= 7)
        {
            head[used++] = (byte)(rest | MoreFollows);
        }

        head[used++] = (byte)rest;
        return used;
    }

    /// <summary>Takes one message off the front of the buffer, or returns null while it is incomplete.</summary>
    /// <exception cref="InvalidDataException">The length prefix is malformed or above the limit: the connection is broken.</exception>
    public static NetModel? TryDecode(ref ReadOnlySequence<byte> buffer, int maxPayloadBytes = MaxPayloadBytes)
    {
        var reader = new SequenceReader<byte>(buffer);
        if (!reader.TryReadLittleEndian(out int a) || !reader.TryReadLittleEndian(out int b) || !reader.TryReadLittleEndian(out int c))
        {
            return null;
        }

        if (!TryReadLength(ref reader, out var length))
        {
            return null;
        }

        if (length > maxPayloadBytes)
        {
            throw new InvalidDataException($"A payload of {length} bytes is above the limit.");
        }

        if (!reader.TryReadExact((int)length, out var payload))
        {
            return null;
        }

        var message = new NetModel(a, b, c, Encoding.UTF8.GetString(payload));
        buffer = reader.UnreadSequence;
        return message;
    }

    private static bool TryReadLength(ref SequenceReader<byte> reader, out long length)
    {
        length = 0;
        for (var group = 0; group < MaxPrefixBytes; group++)
        {
            if (!reader.TryRead(out var next))
            {
                return false;
            }

            length |= (long)(next & ~MoreFollows) << (7 * group);
            if (next < MoreFollows)
            {
                return true;
            }
        }

        throw new InvalidDataException("The length prefix does not end.");
    }
}
