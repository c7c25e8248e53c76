namespace Salient.Playtesting;

/// <summary>Takes a scripted tutorial as a beginner would: by pointer and keys alone, doing what each text asks.</summary>
public sealed class Pupil(Playtest game)
{
    private const float Patience = 90;

    public CourseControl Course { get; } = Scene.FindAll<CourseControl>().Single();

    /// <summary>Goes from the main menu into a tutorial, numbered from 1, and waits for its first text.</summary>
    public static Pupil Enrol(Playtest game, int number)
    {
        game.ChooseLevel(number - 1).Click("经典模式").WaitForBattle().WaitForCards().Wait(3.5f);
        return new Pupil(game);
    }

    /// <summary>Follows the texts until the one with this number shows, or the battle is over.</summary>
    public Pupil Study(int untilStep = int.MaxValue)
    {
        while (Course.Index < untilStep && !CombatControl.IsGameOver)
        {
            var (step, text) = (Course.Index, Course.Text.Text);
            Obey(text);
            game.WaitUntil(() => Course.Index != step || CombatControl.IsGameOver, Patience, $"the end of step {step}: {text}");
        }

        return this;
    }

    private static List<EntityBase> Enemies() => UnitSystem.GetUnits(EntityCampType.Player2);

    private void Obey(string text)
    {
        if (text.Contains("取消选择"))
        {
            game.Click("取消选择");
        }
        else if (text.Contains("方框"))
        {
            game.Drag(Course.Entity.Position + new Vector3(-3, 0, 3), Course.Entity.Position + new Vector3(3, 0, -3));
        }
        else if (text.Contains("左键单击这名") || text.Contains("先用左键选中") || text.Contains("先选中"))
        {
            Select();
        }
        else if (text.Contains("单击黄圈") || text.Contains("单击蓝圈"))
        {
            Order(text.Contains("黄圈") ? Course.Target : Course.Target2);
        }
        else if (text.Contains("“攻击”"))
        {
            Bombard();
        }
        else if (Course is CourseControlX3 obstacles && text.Contains("碾平"))
        {
            Order(obstacles.EnemyList[^1].Position + Vector3.Forward * 4);
        }
        else if (text.Contains("左键单击地面") || text.Contains("击毁"))
        {
            Hunt();
        }
    }

    private void Select()
    {
        if (PlayerControl.Lead is null)
        {
            game.Click(LookAt(Course.Entity.TargetPoint));
        }
    }

    private void Order(Vector3 place)
    {
        WaitForCamera();
        Select();
        game.Click(LookAt(place));
    }

    private void Bombard()
    {
        WaitForCamera();
        var place = Course is CourseControlX3 obstacles ? obstacles.Enemy.Position : Enemies().FirstOrDefault()?.Position;
        if (place is not null)
        {
            Select();
            game.Click("攻击").Click(LookAt(place.Value));
        }
    }

    /// <summary>Closes in on the nearest enemy whenever the trainee has nothing to shoot at.</summary>
    private void Hunt()
    {
        var (step, deadline) = (Course.Index, Time.Now + Patience);
        WaitForCamera();
        while (Course.Index == step && Time.Now < deadline)
        {
            var trainee = Course.Entity;
            if (trainee is { IsRecycled: false, IsTarget: false, IscMove: false }
                && Enemies().MinBy(enemy => Vector3.Distance(enemy.Position, trainee.Position)) is { } nearest)
            {
                Select();
                game.Click(LookAt(trainee.Position.Towards(nearest.Position, 6)));
            }

            game.Wait(1);
        }
    }

    private void WaitForCamera() => game.Wait(3.2f);

    /// <summary>Scrolls with the arrow keys until a place is near the middle of the view.</summary>
    private Vector3 LookAt(Vector3 place)
    {
        Scroll(() => place.X - PlayerControl.GetScreenPointContent().X, Key.Right, Key.Left);
        Scroll(() => place.Z - PlayerControl.GetScreenPointContent().Z, Key.Up, Key.Down);
        return place;
    }

    private void Scroll(Func<float> offset, Key more, Key less)
    {
        const float nearEnough = 5;
        var key = offset() > 0 ? more : less;
        game.Hold(key).WaitUntil(() => Math.Abs(offset()) < nearEnough).Release(key);
    }
}
