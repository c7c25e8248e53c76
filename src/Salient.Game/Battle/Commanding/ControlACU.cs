namespace Salient.Game.Battle;

/// <summary>Drives the unit that it sits on by hand: it turns steering, aim and fire into the unit's direct-control texts.</summary>
public sealed class ControlACU : Component
{
    private const float SlowGear = 0.5f;
    private const float SteeringDegrees = 30;

    /// <summary>How far off the aim lies when the pointer is in the sky.</summary>
    private const float FarAim = 60;

    private UnitRef entity;
    private float moveSpeedAdd;
    private Vector3 aim;

    public bool IsControl => entity.IsAlive;

    public void Init(EntityBase unit)
    {
        (entity, moveSpeedAdd) = (unit, 0);
        aim = unit.Position + (unit.SceneObject.Forward * FarAim);
        unit.SetDirectControl(true);
    }

    /// <summary>Gives the unit back to its orders.</summary>
    public void End()
    {
        entity.Unit?.SetDirectControl(false);
        entity = default;
    }

    /// <summary>One step's steering: x turns a vehicle and sidesteps anything else, y goes forward or back.</summary>
    public void OrderMove(Vector2 input)
    {
        if (!entity.TryGet(out var unit))
        {
            return;
        }

        var ahead = unit.SceneObject.Forward * MathF.Sign(input.Y);
        var aside = unit.SceneObject.Right * MathF.Sign(input.X);
        var (move, turn, isFullSpeed) = unit.Type switch
        {
            EntityType.Walk => (ahead + aside, 0, input is { X: 0, Y: > 0 }),
            EntityType.LF => (input.X == 0 ? ahead : aside, 0, input.Y > 0),
            _ => (ahead, MathF.Sign(input.X), input.Y > 0),
        };
        var gain = move == Vector3.Zero ? -Time.FixedStep : Time.FixedStep;
        moveSpeedAdd = Math.Clamp(moveSpeedAdd + gain, 0, isFullSpeed ? 1 : SlowGear);
        if (move != Vector3.Zero)
        {
            Order(VSOrderType.Move, move * moveSpeedAdd);
        }
        else if (unit.Type == EntityType.Walk)
        {
            Order(VSOrderType.Rotate, aim);
        }

        if (turn != 0)
        {
            Order(VSOrderType.Rotate, new Vector3(0, unit.SceneObject.Euler.Y + (SteeringDegrees * turn), 0));
        }
    }

    public void OrderAttackApple(int index) => entity.Unit?.OrderVS($"{VSOrderType.AttackApple} {index}");

    protected override void EachFixedStep()
    {
        if (!entity.TryGet(out var unit))
        {
            return;
        }

        // Over the panel the aim holds, so that its fire buttons shoot where the player last pointed.
        var isOnField = !PlayerControl.GetIsUI() && !Pointer.IsPressOnWidget;
        aim = isOnField ? GetScreenPoint(unit) : aim;
        Order(VSOrderType.RotateTurret, aim);
        if (isOnField && Input.IsHeld(InputSystem.mouseDownLeft))
        {
            OrderAttackApple(0);
        }

        if (isOnField && Input.IsHeld(InputSystem.mouseDownRight))
        {
            OrderAttackApple(1);
            OrderAttackApple(2);
        }
    }

    // The driven unit fills much of the view, and is looked through.
    private static Vector3 GetScreenPoint(EntityBase driven)
    {
        var hit = PlayerControl.Pick(Input.Pointer, LayerEnum.Terrain.Mask() | LayerEnum.Entity.Mask());
        if (hit?.Collider.Unit() == driven)
        {
            hit = PlayerControl.Pick(Input.Pointer, LayerEnum.Terrain.Mask());
        }

        return hit?.Point ?? Camera.Main!.ScreenToRay(Input.Pointer).At(FarAim).Flat;
    }

    private void Order(VSOrderType type, Vector3 vector) => entity.Unit?.OrderVS($"{type} {Mathc.ToVector3String(vector)}");
}
