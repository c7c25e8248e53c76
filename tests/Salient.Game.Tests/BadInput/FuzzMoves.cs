namespace Salient.Game.Tests.BadInput;

/// <summary>Short cuts that keep a round cheap.</summary>
internal static class FuzzMoves
{
    /// <summary>What opens each form of the main menu.</summary>
    public static readonly Action[] Forms =
    [
        UIControlGameMenu.StarGame, UIControlGameMenu.StartGameMulti, UIControlGameMenu.OpenUnitMenu, UIControlGameMenu.OpenPVE_1,
        UIControlGameMenu.OpenPInfo, UIControlGameMenu.OpenTask, UIControlGameMenu.OpenMail, UIControlGameMenu.OpenSeven,
        UIControlGameMenu.OpenStore, UIControlGameMenu.OpenAdm, UIControlGameMenu.OpenWShop,
        UIControlGameMenu.OpenCamp, UIControlGameMenu.OpenPVP, UIControlGameMenu.OpenEvolve, UIControlGameMenu.OpenLead,
        UIControlGameMenu.OpenAchieve, UIControlGameMenu.OpenExploit, UIControlGameMenu.OpenPassport,
    ];

    public static RandomClicker Clicker(this Playtest game, FuzzRun fuzz) => new(game, fuzz.Mutator, fuzz.Mutator.Oddity);

    /// <summary>Paints the interface, which otherwise only a window does, and closes the message boxes.</summary>
    public static void LookAndDismissTips(this Playtest game)
    {
        WidgetPainter.Paint();
        foreach (var tip in Scene.FindAll<USTip>())
        {
            tip.Enter.Clicked?.Invoke();
        }

        game.Step();
    }
}
