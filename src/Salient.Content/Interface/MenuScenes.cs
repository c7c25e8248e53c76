/*
 * Builds the login and main menu scenes, each from a new diorama and its screen's layout under one
 * root object.
 */
namespace Salient.Content.Interface;

/// <summary>The scenes whose screens stand before the diorama.</summary>
internal static class MenuScenes
{
    [Scene(PlayerIdentity.LoginScene)]
    private static SceneObject Login() => new SceneObject("Login").With(MenuDiorama.Build(), LoginLayout.Build());

    [Scene("Scenes/UI/" + MapSystem.MainMenu)]
    private static SceneObject MainMenu() => new SceneObject("Main menu").With(MenuDiorama.Build(), MainMenuLayout.Build());
}
