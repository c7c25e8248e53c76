namespace Salient.Game.Hud;

/// <summary>The battle HUD from back to front: floating bars and texts, the base layers, pop-ups, the settings menu.</summary>
internal static class HudLayout
{
    [Template("UI/" + USControlStateSystem.Path)]
    private static SceneObject Root() => Ui.For<USControlStateSystem>(hud =>
    {
        hud.LayerBases =
            [Classic(hud), USCSSViewControl.Layout(), Ui.Box(), Follow(), CardLayerLayout.Build(), USCSSGameTaskControl.Layout(out hud.GTC)];
        return Ui.Box(
            Ui.Box().Named("HP").As(out hud.HPLayer),
            Ui.Box().Named("HurtTexts").Apply(layer => layer.IgnoresPointer = true).As(out hud.HurtTextLayer),
            Ui.Box([.. hud.LayerBases.Select(layer => layer.Hidden())]),
            Ui.Box().Named("PopUps").As(out hud.PopUpLayer),
            Settings().Hidden().As(out hud.SetMenu)).Stretch();
    });

    // TODO(USCSShortcut): the command bar, deployment bar, groups and skills, and the settings corner join here.
    private static Widget Classic(USControlStateSystem hud) => Ui.Box(USCSLeftTop.Layout(out hud.lt)).Named("Main");

    // TODO(USCSSFPSControl): the follow view's panel.
    private static Widget Follow() => Ui.Box().Named("FPS");

    // TODO(USCSRightTop): the settings menu.
    private static Widget Settings() => Ui.Box().Named("Settings");
}
