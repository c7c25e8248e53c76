/*
 * Checks two scene tools: a photographer that writes a jpg for each unit of the chosen type, and a
 * button that refuses links other than web addresses.
 */
namespace Salient.Game.Tests;

public sealed class ShortcutTests
{
    [Fact]
    public void The_photographer_writes_a_picture_of_each_unit_of_its_class()
    {
        using var game = Playtest.Empty();
        GameLauncher.StartServices(LaunchSettings.Current);
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "pictures"));
        var tool = new ShortcutPicture { Path = folder.FullName, type = EntityType.Build, mainCamera = new Shot(16, 16) };
        new SceneObject("Studio").With(tool).Spawn();

        var batch = tool.StartP();
        // The batch runs on while the game steps, so the folder is complete only when it has
        // ended.
        game.WaitUntil(() => !batch.IsRunning);

        var names = folder.GetFiles().Select(file => file.Name).ToList();
        Assert.Contains("ID1203.jpg", names);
        Assert.DoesNotContain("ID1001.jpg", names);
        // The photographed models must not stay behind in the studio.
        Assert.Empty(tool.SceneObject.Children);
    }

    [Fact]
    public void A_link_button_opens_nothing_but_web_addresses()
    {
        using var game = Playtest.Empty().ExpectError("Not a web address");
        new ShortcutWebButton { URL = "file:///bin/true" }.OnClick();
    }
}
