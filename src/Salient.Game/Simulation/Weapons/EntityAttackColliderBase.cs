namespace Salient.Game.Simulation;

/// <summary>A weapon's moving pieces: turrets that turn, barrels that tilt and the muzzles that shots leave from.</summary>
public partial class EntityAttackColliderBase : Component
{
    /// <summary>How far off the turret's line a target may be, as the sine of the angle.</summary>
    const float AimTolerance = 0.1f;

    /// <summary>Degrees a second for each point of the weapon's turn speed.</summary>
    public float SPER = 15;

    EntityATTBase weapon = null!;
    Joint[] unitTurretList = [];
    Joint[] unitTurretFortList = [];
    SceneObject[] unitTurretPointList = [];
    float[] UnitTurretDists = [];
    List<EntityAnimShot> unitAnimShotList = [];
    int index;
    float angleUp;
    float angleDown;
    float angleLeft;
    float angleRight;

    public bool IsControl { get; private set; }

    public AIWeaponAutoControl WAC { get; private set; } = null!;

    EntityBase Entity => weapon.Entity;

    float Step => SPER * weapon.AngleSP * Time.FixedStep;

    public void Init(EntityATTBase owner)
    {
        weapon = owner;
        WAC.Init(owner);
        IsControl = true;
        index = 0;
        pollTimer = 0;
        var limits = Array.ConvertAll(owner.AngleST.Split(' '), float.Parse);
        (angleUp, angleDown, angleLeft, angleRight) = (limits[0], limits[1], limits[2], limits[3]);
        UnitTurretDists = Array.ConvertAll(unitTurretPointList, muzzle => Vector3.Distance(muzzle.Position, Entity.Position));
    }

    public void Recycle()
    {
        IsControl = false;
        WAC.Recycle();
        TurnToRest(float.MaxValue);
    }

    /// <summary>One tick of turning towards a point; true when the weapon bears on it.</summary>
    public bool RotateTurret(Vector3 point)
    {
        var step = Step;
        var isStopped = false;
        var firstBarrelLine = Vector3.Zero;
        foreach (var turret in unitTurretList)
        {
            var towards = (point - turret.Piece.Position).Rotated(Quaternion.Conjugate(turret.Piece.Parent!.Rotation));
            isStopped |= turret.Turn(Angles.YawOf(towards), step, -angleLeft, angleRight);
            for (var i = 0; i < unitTurretFortList.Length; i++)
            {
                var barrel = unitTurretFortList[i];
                var line = point - barrel.Piece.Position;
                barrel.Turn(MathF.Atan2(-line.Y, line.Flat.Length()) * Angles.ToDegrees, step, -angleUp, angleDown);

                // Tilting a barrel does not move it, and the barrels listed after the first are never above it, so its line
                // from the last turret's round still holds; working its placement out again would be wasted.
                firstBarrelLine = i == 0 ? line : firstBarrelLine;
            }
        }

        if (isStopped && weapon.AngleApple)
        {
            Entity.OrderRotate((int)Angles.YawOf(point - Entity.Position));
        }

        var direction = firstBarrelLine.Normalized;
        var aim = unitTurretList[0].Piece.Rotation;
        return Vector3.Dot(direction, Vector3.Forward.Rotated(aim)) > 0
            && MathF.Abs(Vector3.Dot(direction, Vector3.Right.Rotated(aim))) < AimTolerance;
    }

    /// <summary>One tick of turning back; true once everything is at rest.</summary>
    public bool RecoverTurret() => TurnToRest(Step);

    /// <summary>Moves on to the next muzzle, plays its recoil and returns it.</summary>
    public SceneObject GetShotTF()
    {
        index = (index + 1) % unitTurretPointList.Length;
        if (unitAnimShotList.Count > 0)
        {
            unitAnimShotList[Math.Min(index, unitAnimShotList.Count - 1)].Play();
        }

        return unitTurretPointList[index];
    }

    /// <summary>Where a shot's ray starts: back along the barrel, so that a long gun does not reach past a close enemy.</summary>
    public Vector3 GetShotTFPoint() => unitTurretPointList[index].Position - unitTurretPointList[index].Forward * UnitTurretDists[index];

    protected override void WhenCreated()
    {
        WAC = SceneObject.Require<AIWeaponAutoControl>();

        // A second weapon may be mounted on this one; its pieces are its own.
        var own = SceneObject.Tree().FindAll(node => node.GetInParents<EntityAttackColliderBase>() == this);
        unitTurretList = [.. own.Where(node => node.Tag == UnitTags.Turret).Select(node => new Joint(node, Vector3.Up))];
        unitTurretFortList = [.. own.Where(node => node.Tag == UnitTags.Barrel).Select(node => new Joint(node, Vector3.Right))];
        unitTurretPointList = [.. own.Where(node => node.Tag == UnitTags.Muzzle)];
        unitAnimShotList = SceneObject.GetAllInChildren<EntityAnimShot>();
    }

    bool TurnToRest(float step)
    {
        var isAtRest = true;
        foreach (var turret in unitTurretList)
        {
            isAtRest &= turret.Rest(step);
        }

        foreach (var barrel in unitTurretFortList)
        {
            isAtRest &= barrel.Rest(step);
        }

        return isAtRest;
    }
}
