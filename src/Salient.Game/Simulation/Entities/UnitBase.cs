namespace Salient.Game.Simulation;

/// <summary>Anything that advances with the lock-step clock: it runs every battle tick exactly once, in order.</summary>
public abstract class UnitBase : Component
{
    /// <summary>The last uid handed out in this battle.</summary>
    public static int UnitIndex = 1000;

    /// <summary>Live and ticking.</summary>
    public bool IsControl;

    /// <summary>Placed in the scene rather than created by an order.</summary>
    public bool IsPref;

    /// <summary>The name by which orders refer to this object.</summary>
    public string UID = "";

    /// <summary>The last tick that this object has run.</summary>
    public int VStimeNow;

    public int VStime => GameControl.GameVSIndex;

    public int VStimeG => VStimeNow;

    public static string GetUnitIndex() => (++UnitIndex).ToString();

    /// <summary>Joins the battle at the present tick, so that the past is not replayed.</summary>
    public virtual void Init() => VStimeNow = VStime;

    /// <summary>One tick.</summary>
    public virtual void VSMove()
    {
    }

    protected override void EachFixedStep()
    {
        while (IsControl && VStimeNow < VStime)
        {
            VStimeNow++;
            VSMove();
        }
    }
}
