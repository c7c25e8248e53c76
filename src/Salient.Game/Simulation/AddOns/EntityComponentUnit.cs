namespace Salient.Game.Simulation;

/// <summary>Sends out a free unit every period, while the camp has room for it.</summary>
public sealed class EntityComponentUnit : PeriodicAddOn
{
    const float Scatter = 5;

    /// <summary>Where the units appear, each in turn.</summary>
    public SceneObject[] CreateTFs = [];

    public string[] ZoomIDs = ["ID1001"];

    /// <summary>The chance of each id; what they leave of 1 is the chance of nothing.</summary>
    public float[] ZoomNumber = [1];

    /// <summary>Seconds between units.</summary>
    public float UnitTimer = 12;

    int index;

    protected override float PeriodSeconds => UnitTimer;

    protected override void Act()
    {
        // In a room the host's create line reaches everybody.
        if (GameControl.GameState == GameControlState.Multi || DrawUnit() is not { } id)
        {
            return;
        }

        index = (index + 1) % CreateTFs.Length;
        var start = CreateTFs[index].Position;
        var destination = (start + Mathc.RandomVector3NoY(-Scatter, Scatter)).Flat;
        if (CombatControl.GetPopIsOK(id, Entity.CampType))
        {
            TransferControl.SupportUnit(id, start, SceneObject.Euler, Entity.CampType, Entity.IsAI, destination);
        }
    }

    string? DrawUnit()
    {
        var draw = Mathc.Random(0f, 1f);
        var sum = 0f;
        for (var i = 0; i < ZoomNumber.Length; i++)
        {
            sum += ZoomNumber[i];
            if (sum > draw)
            {
                return ZoomIDs[i];
            }
        }

        return null;
    }
}
