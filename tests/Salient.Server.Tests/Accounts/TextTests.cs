namespace Salient.Server.Tests.Accounts;

public class TextTests
{
    private enum Field
    {
        ID,
        Pop,
    }

    [Fact]
    public void Short_pieces_are_skipped_and_broken_ones_fail()
    {
        Assert.Equal(["x;y", "z"], new DataPacket("A\tx;y\tignored\n\nab\nB\tz").DataDict.Values);
        Assert.Equal("ab,;ID,7;", new DataPacket("a,;ab,;ID,7,8;;", ';', ',').GetDataStr());
        Assert.Throws<IndexOutOfRangeException>(() => new DataPacket("abc"));
        Assert.Throws<ArgumentException>(() => new DataPacket("ID,1;ID,2", ';', ','));
    }

    [Fact]
    public void A_changed_field_keeps_its_place_and_is_parsed_anew()
    {
        var row = new DataPacket("Pop,2;ID,ID001;", ';', ',');
        Assert.Equal((2, 2f), (row.GetDataInt(Field.Pop), row.GetDataF(Field.Pop)));

        row.SetData("Pop", "3");

        Assert.Equal((3, 3f), (row.GetDataInt(Field.Pop), row.GetDataF(Field.Pop)));
        Assert.Equal("Pop,3;ID,ID001;", row.GetDataStr());
        Assert.Equal("", row.GetData("Absent"));
        Assert.Throws<KeyNotFoundException>(() => row.GetDataInt("Absent"));
    }

    [Fact]
    public void The_cipher_reads_the_stored_form_and_refuses_anything_else()
    {
        const string Stored = "dSQLFoRqQImIXBs1pNZOuLRYl/fkgn9t";
        Assert.Equal("步枪兵 ID1001", StringEncryption.Decrypt(Stored, "6851"));
        Assert.Equal(Stored, StringEncryption.Encrypt("步枪兵 ID1001", "6851"));
        Assert.All(["", "not base64!", "AAAA"], text => Assert.ThrowsAny<Exception>(() => StringEncryption.Decrypt(text, "6851")));
    }
}
