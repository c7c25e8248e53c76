namespace Salient.Game.Simulation;

/// <summary>A supply box. The camp whose unit stands at it long enough gets its contents, once.</summary>
public sealed class CombatPropSupplyItem : Component
{
    private const float DisplayHeight = 2;

    private readonly Occupants occupants = new();
    private bool isUse = true;
    private USLoadingCircle? ring;
    private float timer;

    /// <summary>The command points inside.</summary>
    public float CommandValue { get; set; }

    /// <summary>The oil inside.</summary>
    public float CommandValue2 { get; set; }

    /// <summary>The only camp that may take the box, or Null for any.</summary>
    public EntityCampType Type { get; set; }

    /// <summary>The visible part.</summary>
    public SceneObject? Quad { get; set; }

    /// <summary>Seconds that the capture takes.</summary>
    public float maxTimer { get; set; } = 5;

    /// <summary>The camp that is taking the box now.</summary>
    public EntityCampType CampType { get; private set; }

    private Vector3 DisplayPoint => Position + Vector3.Up * DisplayHeight;

    public void SetResource(float r1, float r2) => (CommandValue, CommandValue2) = (r1, r2);

    protected override void WhenTriggerEntered(Collider other) => occupants.Enter(other);

    protected override void WhenTriggerExited(Collider other) => occupants.Leave(other);

    protected override void EachFrame()
    {
        Refresh();
        if (!isUse || CampType == EntityCampType.Null)
        {
            return;
        }

        timer += Time.Delta;
        ring ??= UISystem.GetLoadingCircle();
        ring?.UpdateProgress(timer / maxTimer);
        ring?.SetPoint(DisplayPoint);
        if (timer >= maxTimer)
        {
            GetResource();
        }
    }

    // The unit that has been here longest decides whose capture it is.
    private void Refresh()
    {
        EntityCampType capturing = FirstCampPresent();
        if (capturing == CampType)
        {
            return;
        }

        CampType = capturing;
        timer = 0;
        ring?.Push();
        ring = null;
    }

    private EntityCampType FirstCampPresent()
    {
        foreach (EntityBase unit in occupants.Present())
        {
            if (Type == EntityCampType.Null || unit.CampType == Type)
            {
                return unit.CampType;
            }
        }

        return EntityCampType.Null;
    }

    private void GetResource()
    {
        isUse = false;
        ServerCombatSystem.OrderFieldIncome(CampType, -(int)CommandValue, -(int)CommandValue2);
        Quad?.SetActive(false);
        ring = null;
        UISystem.GetFloatTag()?.StartFloat(DisplayPoint);
    }
}
