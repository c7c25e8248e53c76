/*
 * Pins down small shared helpers by their edge values: angles, vector text, number formats and the
 * word filter. No game is started, as these methods work on their arguments alone.
 */
namespace Salient.Game.Tests.Services;

public sealed class SharedRulesTests
{
    /// <summary>
    /// The result lies above -180 and goes up to 180 inclusive: -180 becomes 180, 540 - 360 = 180
    /// and -350 + 360 = 10.
    /// </summary>
    [Theory]
    [InlineData(190, -170)]
    [InlineData(180, 180)]
    [InlineData(-180, 180)]
    [InlineData(540, 180)]
    [InlineData(-350, 10)]
    public void Angles_wrap_into_a_half_turn_either_way(float angle, float wrapped) => Assert.Equal(wrapped, Mathc.ModZF(angle, 180));

    [Fact]
    public void Vector_text_is_short_and_has_no_negative_zero()
    {
        Assert.Equal("0_0.1_-2", Mathc.ToVector3String(new Vector3(-0f, 0.1f, -2)));
        // With one decimal, -0.04 would round to a negative zero and must read "0".
        Assert.Equal("0_0.2_12.3", Mathc.ToVector3String(new Vector3(-0.04f, 0.25f, 12.34f), 1));
        // A fourth part is ignored, while fewer than three are refused below.
        Assert.Equal(new Vector3(1, 0.5f, -2), Mathc.ToVector3("1_0.5_-2_9"));
    }

    /// <summary>
    /// Too few parts, a part that is no number, NaN, and a value too large for a float.
    /// </summary>
    [Theory]
    [InlineData("1_2")]
    [InlineData("1_x_3")]
    [InlineData("NaN_0_0")]
    [InlineData("0_0_1e99")]
    public void Vector_text_that_is_no_place_is_refused(string text) => Assert.Throws<FormatException>(() => Mathc.ToVector3(text));

    [Fact]
    public void Numbers_are_rounded_and_padded_as_the_formats_expect()
    {
        // The results match adding a half and cutting towards zero: -2.7 + 0.5 = -2.2 gives -2,
        // not -3.
        Assert.Equal([3, -2, -2], [Mathc.Round(2.5f), Mathc.Round(-2.5f), Mathc.Round(-2.7f)]);
        // Negative numbers count as zero, and a number longer than the width isn't cut.
        Assert.Equal(["005", "000", "1234"], [Mathc.GetID(5, 3), Mathc.GetID(-4, 3), Mathc.GetID(1234, 3)]);
        Assert.Equal(["01:15", "10:00", "00:00"], [Mathc.GetStrToTime(75), Mathc.GetStrToTime(600), Mathc.GetStrToTime(-3)]);
        Assert.Equal(["新兵", "士官", "元帅"], [Mathc.GetRankName(-5000), Mathc.GetRankName(1000), Mathc.GetRankName(9000)]);
    }

    /// <summary>
    /// In "abcd" the shorter word wins, so cd stays. Digits and "!" inside a word are masked along
    /// with it, but a space or "~" breaks it. The empty entry in the list must match nothing.
    /// </summary>
    [Theory]
    [InlineData("xab", "x**")]
    [InlineData("abb", "***")]
    [InlineData("abcd", "**cd")]
    [InlineData("好坏1!蛋", "好****")]
    [InlineData("坏 蛋", "坏 蛋")]
    [InlineData("坏~蛋", "坏~蛋")]
    public void Banned_words_are_masked_also_when_broken_up(string text, string masked) =>
        Assert.Equal(masked, new WordFilter(["ab", "abcd", "", "坏蛋"]).Mask(text));
}
