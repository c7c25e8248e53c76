namespace Salient.Game.Simulation;

/// <summary>A wall, fence or other obstacle that can be destroyed. It blocks grid points while it stands.</summary>
public sealed class EntityBarrier : Component
{
    const float SetUpSeconds = 3;

    /// <summary>A copy in the map editor, which takes no damage and blocks nothing.</summary>
    public bool IsEdit;

    /// <summary>The id of its destruction effect and of its wreck.</summary>
    public string fxID = "";

    public float hp;

    /// <summary>The state of the grid points under it: 1 blocks light units, 2 medium ones as well.</summary>
    public int obstacle;

    /// <summary>Children that stand on the blocked grid points.</summary>
    public List<SceneObject> list = [];

    public bool IscDie { get; private set; }

    public void OrderHurt(float value)
    {
        if (IsEdit || IscDie)
        {
            return;
        }

        hp -= MathF.Truncate(GlobalSystem.DataAttackHurt * value * 0.5f + 1);
        if (hp <= 0)
        {
            Collapse();
        }
    }

    /// <summary>Takes damage when a bullet that is on its way arrives.</summary>
    public void OrderHurtAfter(float seconds, float value) => After(seconds, () => OrderHurt(value));

    protected override void FirstFrame()
    {
        if (!IsEdit)
        {
            StartRoutine(BlockGrid());
        }
    }

    IEnumerable<Wait> BlockGrid()
    {
        yield return Wait.Seconds(SetUpSeconds);
        while (!WayFindSystem.IsControl)
        {
            yield return Wait.NextFrame;
        }

        SetObstacle(obstacle);
    }

    void SetObstacle(int state)
    {
        foreach (var marker in list)
        {
            WayFindSystem.SetWFPState(GridFootprint.GridPoint(marker.Position), state);
        }
    }

    void Collapse()
    {
        hp = 0;
        IscDie = true;
        StopRoutines();
        SetObstacle(WalkGrid.Free);
        SceneObject.Destroy();
        BulletSystem.PlayFX(CombatFxType.Bar, fxID, Position, SceneObject.Rotation);
        var wreck = EntitySystem.GetBarrierWreckage(fxID);
        wreck.Position = Position;
        wreck.Rotation = SceneObject.Rotation;
    }
}
