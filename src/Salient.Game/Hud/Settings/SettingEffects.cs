/*
 * Turns stored settings into changes of the running battle. Choose stores a value and, if a HUD
 * exists, hands it to Apply; ApplyAll does the same for the whole enum when the HUD starts. Apply
 * reads the value back from the store, so the store must be written first.
 */
namespace Salient.Game.Hud;

/// <summary>Puts settings into effect in a battle. Those not named here are looked up by their readers when they need them.</summary>
public static class SettingEffects
{
    /// <summary>
    /// Stored values index these tables, so order and length must match the labels in
    /// SettingOptions: FPS value 2 is the label 60 and a cap of 60. A value past the end throws.
    /// </summary>
    private static readonly int[] FPSs = [30, 45, 60, 90, 120];
    private static readonly float[] RenderScales = [0.4f, 0.6f, 0.8f, 0.9f, 1];
    private static readonly float[] CameraHeights = [7, 14, 16, 20];
    private static readonly int[] HurtThresholds = [0, 15, 30, 50, 9999];
    private static readonly FilterProfile[] VolumeProfiles =
        [FilterProfile.None, FilterProfile.Natural, FilterProfile.Vivid, FilterProfile.OldFilm];

    /// <summary>Stores a setting. Outside a battle it takes effect with the next one.</summary>
    public static void Choose(GameSetType type, int value)
    {
        GlobalSystem.SetGameSets(type, $"{value}");
        if (UISystem.CSS is { } hud)
        {
            Apply(type, hud);
        }
    }

    public static void ApplyAll(USControlStateSystem hud) => Array.ForEach(Enum.GetValues<GameSetType>(), type => Apply(type, hud));

    /// <summary>Renders the view no larger than an option of the screen setting would, without changing that setting.</summary>
    public static void LimitRenderScale(int option) => Screen.RenderScale = MathF.Min(Screen.RenderScale, RenderScales[option]);

    private static void Apply(GameSetType type, USControlStateSystem hud)
    {
        var value = GlobalSystem.GetGameSetsInt(type);
        switch (type)
        {
            case GameSetType.FPS:
                GameLoop.FrameCap = FPSs[value];
                break;
            case GameSetType.Screen:
                Screen.RenderScale = RenderScales[value];
                break;
            case GameSetType.Shadow:
                Lighting.Current?.Shadows = value == 0;
                break;
            case GameSetType.Filter:
                ImageFilter.Current?.Profile = VolumeProfiles[value];
                break;
            // Before the camera is ready the guard fails and nothing is applied, but the choice
            // stays stored.
            case GameSetType.View when CameraControl.IsInitialized:
                CameraControl.SetHeight(CameraHeights[value]);
                break;
            case GameSetType.CameraMove when CameraControl.IsInitialized:
                CameraControl.SetCameraMoveSpeed();
                break;
            case GameSetType.Hurt:
                GlobalSystem.GameSetsOfHurt = HurtThresholds[value];
                break;
            case GameSetType.CEnemyAssign:
                PlayerControl.IsCEnemyAssign = value == 1;
                break;
            case GameSetType.Select:
                hud.sc.RefreshShortcutState();
                break;
            // Relies on these settings being neighbours in the enum. ApplyAll comes here once for
            // each of them, so the call is repeated.
            case >= GameSetType.CutsomShortcutNumber and <= GameSetType.CutsomShortcut4:
                hud.sc.InitCustonShortcut();
                break;
            case GameSetType.LeftShortcut:
                hud.LB.OnShowGroup(value == 0);
                break;
        }
    }
}
