/*
 * Checks that a new damage number clears one half a unit away but leaves one 4.5 units away; a
 * cleared number may remain in the scene with empty text.
 */
namespace Salient.Game.Tests.Hud;

public sealed class HurtTextTests
{
    [Fact]
    public void A_damage_number_replaces_the_one_it_would_cover()
    {
        using var game = Playtest.InLevel(0);

        UISystem.GetHurtText()!.Init("covered", new(50, 0, 50), Color.White);
        UISystem.GetHurtText()!.Init("apart", new(55, 0, 50), Color.White);
        UISystem.GetHurtText()!.Init("newest", new(50.5f, 0, 50), Color.White);

        var shown = Scene.FindAll<USHurtText>().Select(hurt => hurt.SceneObject.GetInChildren<Label>()!.Text);
        Assert.Equal(["apart", "newest"], shown.Where(text => text != "").Order());
    }
}
