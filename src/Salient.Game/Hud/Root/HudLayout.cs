/*
 * Builds the widget tree of the battle HUD and fills the fields of USControlStateSystem on the
 * way. Root makes the base layers first, then stacks them between the floating layers and the
 * pop-ups; Classic assembles the first base layer from its corners and panels.
 */
namespace Salient.Game.Hud;

/// <summary>The battle HUD from back to front: floating bars and texts, the base layers, pop-ups, the settings menu.</summary>
internal static class HudLayout
{
    [Template("UI/" + USControlStateSystem.Path)]
    private static SceneObject Root() => Ui.For<USControlStateSystem>(hud =>
    {
        // This must precede the box below: Classic sets hud.rt, whose repair button is used there,
        // and the layers are read back from this list.
        hud.LayerBases =
        [
            Classic(hud),
            USCSSViewControl.Layout(),
            Ui.Box(),
            USCSSFPSControl.Layout(out hud.follow),
            CardLayerLayout.Build(),
            USCSSGameTaskControl.Layout(out hud.GTC),
        ];
        return Ui.Box(
            Ui.Box().Named("HP").Apply(layer => layer.IgnoresPointer = true).As(out hud.HPLayer),
            Ui.Box().Named("HurtTexts").Apply(layer => layer.IgnoresPointer = true).As(out hud.HurtTextLayer),
            Ui.Box([.. hud.LayerBases.Select(layer => layer.Hidden())]),
            Ui.Box().Named("PopUps").As(out hud.PopUpLayer),
            hud.rt.RepairButton(),
            SettingsMenuLayout.Build(resume: () => hud.OpenSet(false)).Hidden().As(out hud.SetMenu)).Stretch();
    });

    private static Widget Classic(USControlStateSystem hud)
    {
        // The group list's layout receives this box, but it is a child of Main, placed first so
        // that markers lie behind the panels.
        var groupMarkers = Ui.Box().Named("GroupMarkers");
        var commands = USCSShortcut.Layout(out hud.sc);
        var groupsAndSkills = USCSLeftBotton.Layout(out hud.lb, groupMarkers);
        var deployment = USUnitSupportControl.Layout(out hud.usc);
        hud.usc.BuildStateHidTF = [groupMarkers, commands, groupsAndSkills];
        return Ui.Box(groupMarkers, USCSLeftTop.Layout(out hud.lt), USCSRightTop.Layout(out hud.rt), commands, deployment, groupsAndSkills)
            .Named("Main");
    }
}
