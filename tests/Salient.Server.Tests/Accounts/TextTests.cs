/*
 * Checks how the server handles text: delimited tables, player names, chat lines and stored cipher
 * text. Names and chat treat stray hidden characters differently: a name that has one is refused,
 * while a chat line loses it and is still relayed. Names go through PlayerNames.Normalize before
 * FindFault, which returns null for a good one. Many checks pass both sides through Spelled.Out,
 * so that texts which look alike can be told apart in the output.
 */
using Salient.Server.Players;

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
        // Line breaks and tabs are the default separators. Pieces shorter than three characters
        // are skipped, as the empty line and "ab" are, and what follows the second column is lost.
        Assert.Equal(["x;y", "z"], new DataPacket("A\tx;y\tignored\n\nab\nB\tz").DataDict.Values);
        // "a," has two characters and goes; "ab," has three and stays, with an empty value. "abc"
        // below is long enough but has no second part, so it fails.
        Assert.Equal("ab,;ID,7;", new DataPacket("a,;ab,;ID,7,8;;", ';', ',').GetDataStr());
        Assert.Throws<IndexOutOfRangeException>(() => new DataPacket("abc"));
        Assert.Throws<ArgumentException>(() => new DataPacket("ID,1;ID,2", ';', ','));
    }

    [Fact]
    public void A_changed_field_keeps_its_place_and_is_parsed_anew()
    {
        var row = new DataPacket("Pop,2;ID,ID001;", ';', ',');
        // This reading must come before the change, as a number remembered from it would show up
        // below as a stale 2.
        Assert.Equal((2, 2f), (row.GetDataInt(Field.Pop), row.GetDataF(Field.Pop)));

        row.SetData("Pop", "3");

        Assert.Equal((3, 3f), (row.GetDataInt(Field.Pop), row.GetDataF(Field.Pop)));
        Assert.Equal("Pop,3;ID,ID001;", row.GetDataStr());
        Assert.Equal("", row.GetData("Absent"));
        Assert.Throws<KeyNotFoundException>(() => row.GetDataInt("Absent"));
    }

    [Fact]
    public void A_new_name_hides_nothing_and_mixes_no_letters_that_pass_for_latin_ones()
    {
        const string Hidden = "昵称须为2-12个字，且不能包含特殊符号！";
        const string Mixed = "昵称不能把拉丁字母和西里尔字母或希腊字母混在一起！";
        string[] hidden =
        [
            "Admin\u3164", "Admin\uFFA0", "Admin\u034F", "Admin\uFE00", "Admin\U000E0100", "Admin\u180B", "Admin\u2800", "Ad\u115Fmin",
            "小明\u3164", "小明\uFE0F", "Victim\u17B4", "Vic\uFE00tim", "Ad\u1160min", "Victim\u17B5", "Admin\u180C", "Admin\u180E",
            "Admin\u180F", "Admin\uFE0E", "Admin\U000E0000", "Admin\U000E0FFF", "Admin\U000E01EF", "Admin\u200B", "\u061CAdmin",
            "Admin\u00AD", "Admin\uFEFF", "Admin\u2065", "Admin\uFFF0", "Admin\U0001BCA0", "Admin\U0001D173", "\u3164\u3164",
        ];
        // Each of these has a Cyrillic or Greek letter among Latin ones, and fullwidth letters
        // count as Latin. Latin or Cyrillic together with Chinese is fine, as the next list shows.
        string[] mixed = ["\u0410dmin", "Admin\u0430", "Vict\u03B9m", "Ｖiсtim", "Ｖｉｃｔ\u0456ｍ"];
        string[] fine = ["李雷", "Zoë", "Иван", "Ｖｉｃｔｉｍ", "Jose\u0301", "Αλέξης", "Ivan李雷", "Иван李雷", "Zoë😀", "ضحية", "Victim2"];

        Assert.Equal(
            [.. hidden.Select(name => Verdict(name, Hidden)), .. mixed.Select(name => Verdict(name, Mixed)), .. fine.Select(name => Verdict(name, null))],
            [.. hidden.Concat(mixed).Concat(fine).Select(name => Verdict(name, PlayerNames.FindFault(PlayerNames.Normalize(name))))]);

        static string Verdict(string name, string? fault) => $"{Spelled.Out(name)} {fault}".Trim();
    }

    [Fact]
    public void A_name_is_one_whichever_way_its_accents_are_typed_and_counts_what_the_player_sees()
    {
        (string Typed, string Composed)[] forms =
        [
            ("Jose\u0301", "José"), ("\u1100\u1161\u11A8", "각"), ("e\u0302\u0323", "ệ"), ("e\u0323\u0302", "ệ"), ("\uF9E1\u96F7", "李雷"),
            ("\u212B", "Å"), ("か\u3099", "が"), ("\u0958", "\u0915\u093C"), ("a\u0308\u0301", "ä\u0301"), ("Zoë", "Zoë"),
        ];
        // Normalising composes where Unicode allows it: both orders of the two marks on ệ give the
        // same letter, while U+0958 comes apart into two characters and stays so.
        Assert.Equal([.. forms.Select(form => Spelled.Out(form.Composed))], [.. forms.Select(form => Spelled.Out(PlayerNames.Normalize(form.Typed)))]);
        Assert.Equal(["Jose\u0301", "José"], PlayerNames.Forms("Jose\u0301"));
        Assert.Equal(["José", "Jose\u0301"], PlayerNames.Forms("José"));

        var emoji = string.Concat(Enumerable.Repeat("😀", 12));
        var flags = string.Concat(Enumerable.Repeat("🇨🇳", 12));
        // Length is counted in visible characters: twelve emoji take 24 UTF-16 units and twelve
        // flags 48, yet both count as 12, while Z with 48 marks counts as 1.
        string[] fine = [emoji, flags, "Jose\u0301", "十二个字十二个字十二个字", "ab"];
        string[] refused = [emoji + "😀", "十三个字十三个字十三个字十", "a", "Z" + new string('\u0308', 48)];
        Assert.Equal(
            [.. fine.Select(_ => ""), .. refused.Select(_ => "昵称须为2-12个字，且不能包含特殊符号！")],
            [.. fine.Concat(refused).Select(name => PlayerNames.FindFault(PlayerNames.Normalize(name)) ?? "")]);
        Assert.Equal([true, true, false], new[] { emoji, "Jose\u0301", emoji + "😀" }.Select(PlayerNames.MayBeAnyonesName));
    }

    [Fact]
    public void A_name_reads_as_its_skeleton_and_may_pile_no_marks_nor_hold_what_no_font_agrees_on()
    {
        const string Fault = "昵称须为2-12个字，且不能包含特殊符号！";
        string[] likeVictor = ["Victor", "victor", "Victօr", "Ꮩictor", "𝐕ictor", "Ⅴictor", "ᴠictor", "Vıctor", "Ｖｉｃｔｏｒ", "Vic\u200Btor"];
        string[] likeCoca = ["coca", "соса", "Сoca", "COCA"];
        // Near misses that must read as neither word. They serve again below as good names: four
        // marks on one letter pass, while five in the next list do not.
        string[] others = ["Victim", "Viktor", "cola", "Ｈａｎａ", "Nguyễn", "Nguye\u0302\u0303n", "张伟", "محمد", "さくら", "김민준", "a\u0300\u0301\u0302\u0303b"];
        string[] faults =
        [
            "Ab" + new string('\u0301', 40), "a\u0300\u0301\u0302\u0303\u0304b", "Ab\uE000", "Ab\U000F0000", "Ab\uFFFD", "Ab\u0378",
            "Ab\U0003FFFD", "Ab\uD800", "Ab\uFFFF",
        ];

        Assert.Equal(
            [.. likeVictor.Select(name => $"{Spelled.Out(name)} victor"), .. likeCoca.Select(name => $"{Spelled.Out(name)} coca"),
                .. others.Select(name => $"{Spelled.Out(name)} neither")],
            [.. likeVictor.Concat(likeCoca).Concat(others).Select(name => $"{Spelled.Out(name)} {ReadsAs(name)}")]);
        Assert.Equal(
            [.. others.Select(name => Spelled.Out(name)), .. faults.Select(name => $"{Spelled.Out(name)} {Fault}")],
            [.. others.Concat(faults).Select(name => $"{Spelled.Out(name)} {PlayerNames.FindFault(PlayerNames.Normalize(name))}".Trim())]);

        static string ReadsAs(string name) => Skeletons.Of(name) is var skeleton && skeleton is "victor" or "coca" ? skeleton : "neither";
    }

    /// <summary>
    /// The limit counts UTF-16 units: 29 characters and an emoji of two units make 31. Cutting at
    /// 30 would split the emoji, so it goes as a whole and 29 are left.
    /// </summary>
    [Theory]
    [InlineData("\u202e!了赢我\u200b\u2066x", "!了赢我x")]
    [InlineData("\u061Ca\u200Eb\u200Fc\u202Ad\u202Be\u202Cf\u202Dg\u2067h\u2068i\u2069\u3164\uFFA0\u2800\uFE0F", "abcdefghi")]
    [InlineData("一二三四五六七八九十一二三四五六七八九十一二三四五六七八九😀", "一二三四五六七八九十一二三四五六七八九十一二三四五六七八九")]
    public void A_chat_line_is_relayed_without_what_hides_or_turns_it_and_without_half_a_character(string sent, string relayed) =>
        Assert.Equal(Spelled.Out(relayed), Spelled.Out(PlayerText.CleanLine(sent, longest: 30)));

    /// <summary>
    /// Joiners stay between emoji or between letters of scripts that use them, and go at either end
    /// or beside Latin. A tag sequence needs its closing U+E007F. Turning marks do not count as
    /// neighbours, so a joiner with one beside it still links two emoji. Text after 200 hidden
    /// characters is not relayed, so the length read is bounded as well as the length sent on.
    /// </summary>
    [Fact]
    public void A_chat_line_keeps_the_invisible_characters_that_belong_to_what_it_draws_and_drops_the_others()
    {
        (string Sent, string Relayed)[] lines =
        [
            ("👨\u200D👩\u200D👧", "👨\u200D👩\u200D👧"), ("👩🏽\u200D💻", "👩🏽\u200D💻"), ("🏳\uFE0F\u200D🌈", "🏳\uFE0F\u200D🌈"),
            ("❤\uFE0F", "❤\uFE0F"), ("❤\uFE0E", "❤\uFE0E"), ("1\uFE0F\u20E3", "1\uFE0F\u20E3"), ("#\uFE0F\u20E3", "#\uFE0F\u20E3"),
            ("🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F", "🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F"),
            ("می\u200Cخواهم", "می\u200Cخواهم"), ("क्\u200Dष", "क्\u200Dष"), ("क्\u200Cष", "क्\u200Cष"),
            ("a\u200Db", "ab"), ("a\u200Cb", "ab"), ("م\u200Cb", "مb"), ("\u200D👍", "👍"), ("👍\u200D", "👍"), ("👍\u200Db", "👍b"),
            ("👍\u200B👍", "👍👍"), ("a\uFE0F", "a"), ("❤\uFE0F\uFE0F", "❤\uFE0F"), ("好\uFE0E", "好"), ("x\U000E0067\U000E007F", "x"),
            ("🏴\U000E0067\U000E0062", "🏴"), ("\U000E007F", ""), ("\u202E👨\u200D👩\u200D👧\u202C", "👨\u200D👩\u200D👧"),
            ("می\u202Eخ\u2066", "میخ"), ("👍\u202E\u200D👍", "👍\u200D👍"),
            (new string('a', 60_000), new string('a', 30)), (new string('\u200B', 200) + "看不到", ""),
        ];

        // Gathers just the lines that went wrong, so one run names them all.
        Assert.Empty(lines
            .Select(line => (line.Sent, line.Relayed, Cleaned: PlayerText.CleanLine(line.Sent, longest: 30)))
            .Where(line => line.Cleaned != line.Relayed)
            .Select(line => $"{Shown(line.Sent)} became {Shown(line.Cleaned)}, not {Shown(line.Relayed)}"));

        static string Shown(string text) => text.Length <= 16 ? Spelled.Out(text) : $"{Spelled.Out(text[..3])}… ({text.Length} units)";
    }

    [Fact]
    public void The_cipher_reads_the_stored_form_and_refuses_anything_else()
    {
        const string Stored = "dSQLFoRqQImIXBs1pNZOuLRYl/fkgn9t";
        // Both directions are pinned to one stored text, so encryption has to give the same output
        // each time and texts already stored stay readable.
        Assert.Equal("步枪兵 ID1001", StringEncryption.Decrypt(Stored, "6851"));
        Assert.Equal(Stored, StringEncryption.Encrypt("步枪兵 ID1001", "6851"));
        // "AAAA" is well-formed base64 for three bytes, so decoding lets it through and it is the
        // decryption that must refuse it.
        Assert.All(["", "not base64!", "AAAA"], text => Assert.ThrowsAny<Exception>(() => StringEncryption.Decrypt(text, "6851")));
    }
}
