namespace Salient.Game.Hud;

/// <summary>Makes the view cheaper to draw, once in a battle, when the frame rate has been low for long.</summary>
public sealed class FrameRateGuard
{
    private const int LowFrameRate = 50;
    private const int Samples = 61;

    // A rate this near the player's own cap is the cap's doing.
    private const float NearTheCap = 0.9f;

    private int fpsCount;
    private int fpsSum;

    public void Sample(int fps)
    {
        var isCapped = GameLoop.FrameCap > 0 && fps >= GameLoop.FrameCap * NearTheCap;
        if (fpsCount == Samples || fps >= LowFrameRate || isCapped)
        {
            return;
        }

        fpsSum += fps;
        if (++fpsCount == Samples)
        {
            Lighten(fpsSum / Samples);
            UISystem.GetTip("检测帧率过低已经自动调整分辨率，每局仅此自动调整一次，如果还是卡顿，请在游戏屏幕右上角设置，自行调整。");
        }
    }

    private static void Lighten(int average)
    {
        switch (average)
        {
            case < 10:
                SettingEffects.Choose(GameSetType.Shadow, 1);
                SettingEffects.Choose(GameSetType.Filter, 0);
                SettingEffects.Choose(GameSetType.Hurt, 3);
                break;
            case < 25:
                SettingEffects.LimitRenderScale(3);
                SettingEffects.Choose(GameSetType.Filter, 1);
                SettingEffects.Choose(GameSetType.Hurt, 1);
                break;
            default:
                SettingEffects.LimitRenderScale(average < 35 ? 2 : 1);
                break;
        }
    }
}
