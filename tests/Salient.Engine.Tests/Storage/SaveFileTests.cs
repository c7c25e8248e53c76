using System.Diagnostics;

namespace Salient.Engine.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_process_killed_while_it_saves_leaves_a_whole_file()
    {
        var temporary = DataFolders.InWritable("Saves/Game.writing");
        for (var kill = 0; kill < 6; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, game.DataFolder]);
            start.RedirectStandardOutput = true;
            using var saver = Process.Start(start)!;
            Assert.Equal("saved", saver.StandardOutput.ReadLine());
            SpinWait.SpinUntil(() => File.Exists(temporary), TimeSpan.FromSeconds(1));
            saver.Kill();
            saver.WaitForExit();

            var text = EndlessSaver.File.LoadText("Text");
            Assert.Equal(EndlessSaver.Length, text.AsSpan().Count(text[0]));
            Assert.Equal(["Game"], SaveStore.ListFiles("Saves"));
        }
    }

    [Fact]
    public void An_encrypted_file_hides_its_values_and_opens_only_with_its_password()
    {
        new SaveFile("Deck", "right").Save("Cards", new[] { "ID1001", "ID1002" });
        new SaveFile("Deck", "right").Save("Name", "先锋");

        Assert.DoesNotContain("ID1001", SaveStore.ReadText("Deck"));
        Assert.True(new SaveFile("Deck", "right").TryLoad<List<string>>("Cards", out var cards));
        Assert.Equal(["ID1001", "ID1002"], cards);
        Assert.Throws<DamagedSaveException>(() => new SaveFile("Deck", "wrong").Contains("Name"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"Name\":\"cut")]
    [InlineData("{\"\\ud800\":1}")]
    public void A_file_that_cannot_be_read_is_never_written_over(string rubbish)
    {
        SaveStore.WriteText("Map", rubbish);

        Assert.Throws<DamagedSaveException>(() => new SaveFile("Map").Save("Name", "new"));
        Assert.Equal(rubbish, SaveStore.ReadText("Map"));
    }

    [Fact]
    public void A_plain_file_survives_being_pasted()
    {
        const string Story = "第一行\n\"第二行\"\u3000\\";
        new SaveFile("Mine").Save("Info", Story);
        var code = SaveStore.ReadText("Mine");

        SaveStore.WriteText("Theirs", $"  {code}\r\n");

        Assert.DoesNotContain('\n', code);
        Assert.Equal(Story, new SaveFile("Theirs").LoadText("Info"));
    }
}
