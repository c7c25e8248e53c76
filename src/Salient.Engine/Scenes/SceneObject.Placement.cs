namespace Salient.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool worldIsStale = true;

    // Set when a child has worked out its placement; until then every child is stale and a move need not visit them.
    private bool hasFreshChild;

    // Where the object stood before the latest fixed step moved it.
    private Vector3 positionBeforeStep;
    private Quaternion rotationBeforeStep;
    private long movedInStep = -1;
    private long appearedInStep = -1;

    // The colliders told when the world placement changes, once until it is next read; each leads to the next.
    private Collider? firstCollider;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            BeforeMove(changes: value != localPosition);
            localPosition = value;
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            BeforeMove(changes: value != localRotation);
            localRotation = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            MarkMoved();
            localScale = value;
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Angles.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Angles.Euler(value);
    }

    /// <summary>The scales of the object and its parents multiplied.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Vector3.Forward.Rotated(Rotation);

    public Vector3 Right => Vector3.Right.Rotated(Rotation);

    public Vector3 Up => Vector3.Up.Rotated(Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Freshen();
            return ref worldMatrix;
        }
    }

    /// <summary>Where to draw the object: what the latest fixed step moved is shown part of the way there.</summary>
    public Matrix4x4 DrawMatrix => GlidesWithParents ? GlidingMatrix() : WorldMatrix;

    public Vector3 DrawPosition => DrawMatrix.Translation;

    private bool Glides => movedInStep == Time.StepCount && appearedInStep != movedInStep;

    private bool GlidesWithParents => Glides || Parent?.GlidesWithParents == true;

    /// <summary>Sets the local position and yaw and returns this object, for declaring templates.</summary>
    public SceneObject At(Vector3 position, float yaw = 0)
    {
        LocalPosition = position;
        LocalRotation = Angles.Yaw(yaw);
        return this;
    }

    public void LookAt(Vector3 point) => Rotation = Angles.Look(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        return Unscale(offset.Rotated(Quaternion.Conjugate(localRotation)), localScale);
    }

    /// <summary>Has this step's moves drawn as a jump instead of a glide.</summary>
    public void SkipInterpolation() => (appearedInStep, movedInStep) = (Time.StepCount, -1);

    // A flattened axis cannot be divided by, and is left as it is.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (scale != Vector3.One)
        {
            matrix = Matrix4x4.CreateScale(scale) * matrix;
        }

        matrix.Translation = position;
        return matrix;
    }

    private Matrix4x4 GlidingMatrix()
    {
        var local = Glides
            ? Compose(
                Vector3.Lerp(positionBeforeStep, localPosition, Time.StepBlend),
                Quaternion.Lerp(rotationBeforeStep, localRotation, Time.StepBlend),
                localScale)
            : Compose(localPosition, localRotation, localScale);
        return Parent is null ? local : local * Parent.DrawMatrix;
    }

    /// <summary>Has a collider told of every later move of the object.</summary>
    internal void FollowMoves(Collider collider)
    {
        ref var last = ref firstCollider;
        while (last is not null)
        {
            last = ref last.NextOnObject;
        }

        last = collider;
    }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Unscale(scale, Parent?.Scale ?? Vector3.One);
    }

    private void BeforeMove(bool changes)
    {
        if (!Time.InFixedStep)
        {
            movedInStep = -1;
        }
        else if (movedInStep != Time.StepCount)
        {
            (positionBeforeStep, rotationBeforeStep, movedInStep) = (localPosition, localRotation, Time.StepCount);
        }

        if (changes)
        {
            MarkMoved();
        }
    }

    // Everything under a stale object is stale too, so the walk can stop there.
    private void MarkMoved()
    {
        if (worldIsStale)
        {
            return;
        }

        worldIsStale = true;
        for (var collider = firstCollider; collider is not null; collider = collider.NextOnObject)
        {
            ColliderGrid.MarkStale(collider);
        }

        if (!hasFreshChild)
        {
            return;
        }

        hasFreshChild = false;
        for (var child = firstChild; child is not null; child = child.nextSibling)
        {
            child.MarkMoved();
        }
    }

    private void Freshen()
    {
        if (!worldIsStale)
        {
            return;
        }

        worldIsStale = false;
        worldMatrix = Compose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
            Parent.hasFreshChild = true;
        }
    }
}
