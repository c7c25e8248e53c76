/*
 * Pictures the classic battle's HUD while commanding, building, using a skill, changing settings
 * and driving. Most scenes start a TestClassicBattle at the crossroads, and Muster then gives some
 * of them units to command. The skirmish goes in through the main menu instead. Place, NameOf and
 * Field come from TestClassicBattle through this static import, and cards are clicked by the names
 * that NameOf gives.
 */
using static Salient.Playtesting.TestClassicBattle;

namespace Salient.Gallery.Pictures;

/// <summary>The classic battle's HUD in each of its modes.</summary>
internal static class ClassicBattlePictures
{
    [Pictures]
    private static void ClassicHud(Album album)
    {
        using var game = new TestClassicBattle { Dress = Backdrop.Crossroads.Dress }.Start();
        Muster();
        game.Click(NameOf("ID1001")).Click(NameOf("ID1001")).Click(NameOf("ID1001")).Click("全选").Click("T1");
        game.Click("路径").MovePointer(Screen.Size / 2);
        album.Add("classic/commanding", game.Wait(0.8f));
        SettingEffects.Choose(GameSetType.Select, 2);
        game.Click("取消选择").Click(NameOf("ID1201")).Click(Field + new Vector3(-7, 0, 3));
        album.Add("classic/building", game.Wait(0.5f));
        game.Click("取消").Wait(45).Click("战斗机扫射");
        PlayerControl.OrderClick("ID1115");
        album.Add("classic/skill", game.Wait(0.5f));
    }

    [Pictures]
    private static void ClassicSkirmish(Album album)
    {
        using var game = Playtest.AtMainMenu(SavedGames.Veteran).StartSkirmish();
        ServerCombatSystem.CombatData.SetRes(-150, -100);
        // The five orders are given at once, and the five seconds before the first picture run for
        // all of them together.
        game.Click(NameOf("ID1101")).Click(NameOf("ID1102")).Click(NameOf("ID1002")).Click(NameOf("ID1002")).Click(NameOf("ID1504"));
        album.Add("classic/skirmish", game.Wait(5).Click("全选").Click("T1").MovePointer(Screen.Size / 2).Wait(0.5f));
        game.Click("科技").Click("步兵操典").Click("确定");
        album.Add("classic/techs", game.Wait(0.5f));
    }

    [Pictures]
    private static void ClassicSettings(Album album)
    {
        using var game = new TestClassicBattle { Dress = Backdrop.Crossroads.Dress }.Start();
        album.Add("classic/settings-controls", game.Click("设置").Click("操作").Wait(0.3f));
        // Clicks on from the settings window that the picture before left open, so the two cannot
        // change places.
        album.Add("classic/settings-shortcuts", game.Click("快捷栏").Wait(0.3f));
    }

    [Pictures]
    private static void ClassicDriving(Album album)
    {
        using var game = new TestClassicBattle { Dress = Backdrop.Crossroads.Dress }.Start();
        Muster();
        // Binds the first custom shortcut to the close view before its button is clicked below.
        SettingEffects.Choose(GameSetType.CutsomShortcut1, (int)USCSShortcut.CustomShortcutType.FPS);
        // Picks the ID1115 that Muster put at the centre, so there is a vehicle to drive.
        PlayerControl.OrderClick("ID1115");
        game.Click("快捷近身视角").Click("手动驾驶").MovePointer(Screen.Size * new Vector2(0.65f, 0.6f)).Hold(Key.W).Wait(2);
        // The wait after the mouse button goes down is short, so the picture catches the start of
        // the shot.
        album.Add("classic/driving", game.Hold(Key.MouseLeft).Wait(0.15f));
    }

    /// <summary>
    /// Needs a started battle, as it places units in the running one. Five soldiers stand in a row
    /// at x -4, -2, 0, 2 and 4: the first three are ID1001 and the last two ID1003.
    /// </summary>
    private static void Muster()
    {
        Place("ID1115", 0, 0);
        Place("ID1102", -6, -3);
        for (var file = 0; file < 5; file++)
        {
            Place(file < 3 ? "ID1001" : "ID1003", (file * 2) - 4, 5);
        }
    }
}
