/*
 * Pins the byte form of a message: three little-endian 32-bit integers, the length of the text in
 * UTF-8 bytes, then the text. One test encodes and decodes whole, cut and joined messages; the
 * other feeds lengths that must throw instead of waiting for more bytes.
 */
using System.Buffers;

namespace Salient.Server.Tests.Accounts;

public class WireTests
{
    /// <summary>
    /// The length goes seven bits to a byte, lowest first, the high bit meaning more follow: 200
    /// gives C8 01. It counts bytes, so ten three-byte characters give 1E, which is 30.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0, "", 0, "01000000 03000000 00000000 00")]
    [InlineData(0, 0, -1, "0", 1, "00000000 00000000 FFFFFFFF 01 30")]
    [InlineData(5, 2, 256, "a", 200, "05000000 02000000 00010000 C801 61")]
    [InlineData(0, 3, 0, "兵", 10, "00000000 03000000 00000000 1E E585B5")]
    public void A_message_has_one_wire_form_and_is_decoded_only_when_whole(int a, int b, int c, string piece, int times, string start)
    {
        var message = new NetModel(a, b, c, string.Concat(Enumerable.Repeat(piece, times)));
        var bytes = WireFormat.Encode(message);
        Assert.StartsWith(start.Replace(" ", ""), Convert.ToHexString(bytes));

        for (var length = 0; length < bytes.Length; length++)
        {
            var part = new ReadOnlySequence<byte>(bytes, 0, length);
            Assert.Null(WireFormat.TryDecode(ref part));
        }

        var two = new ReadOnlySequence<byte>([.. bytes, .. bytes]);
        Assert.Equal(message, WireFormat.TryDecode(ref two));
        Assert.Equal(message, WireFormat.TryDecode(ref two));
        Assert.True(two.IsEmpty);
    }

    /// <summary>
    /// The prefixes stand for -1, 268435455 and five bytes that each promise another.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF0F")]
    [InlineData("FFFFFF7F")]
    [InlineData("8080808080")]
    public void A_negative_absurd_or_endless_length_is_a_broken_stream(string prefix) => Assert.Throws<InvalidDataException>(() =>
    {
        var bytes = new ReadOnlySequence<byte>([.. new byte[12], .. Convert.FromHexString(prefix)]);
        return WireFormat.TryDecode(ref bytes);
    });
}
