namespace Salient.Game.Battle;

// Winning, losing, and what either does to a campaign run.
public sealed partial class CombatCustomControl
{
    /// <summary>The player has no unit left and cannot bring another.</summary>
    public static bool GetGameFailure() =>
        UnitSystem.GetUnitOfEnemyClearOfSelf() && (UISystem.CSS?.GetGameFailure() != false || ServerCombatSystem.CombatData.ResCom < 1);

    public void OrderVictory()
    {
        IsVictory = true;
        GlobalSystem.CombatCustomVictoryState = true;
        CombatControl.OrderGameOver(true);
    }

    /// <summary>The battle is lost, but the player may go on watching it before leaving.</summary>
    public void OrderFailure(string text)
    {
        IsFailure = true;
        GlobalSystem.CombatCustomVictoryState = false;
        if (GlobalSystem.CombatCustomSaveUnit)
        {
            GlobalSystem.WarRoadData.IsFailure = true;
        }

        UISystem.GetTip2().Init("游戏失败！", text, "返回主菜单", "继续").OnTipEnter(() => CombatControl.OrderGameOver(false));
    }

    /// <summary>A lost campaign battle ends the run and leaves it no army.</summary>
    public void OrderFailureData()
    {
        if (GlobalSystem.CombatCustomSaveUnit)
        {
            GlobalSystem.WarRoadData.ClearUnit();
            GlobalSystem.WarRoadData.IsFailure = true;
        }
    }

    /// <summary>After a won campaign battle the army is the undeployed cards and the survivors.</summary>
    public void CheckUnitInfo()
    {
        if (!GlobalSystem.CombatCustomSaveUnit)
        {
            return;
        }

        var run = GlobalSystem.WarRoadData;
        run.ClearUnit();
        foreach (var card in UISystem.CSS?.USC.UniCardList ?? [])
        {
            run.AddUnit(card.ID, card.Number);
        }

        foreach (var survivor in UnitSystem.GetUnits(PlayerControl.ControlCamp))
        {
            run.AddUnit(survivor.ID);
        }
    }
}
