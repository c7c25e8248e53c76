namespace Salient.Game.Hud;

/// <summary>Follows the pointer over the ground for a mode of the card layer.</summary>
internal sealed class GroundAim
{
    private bool wasHeld;
    private bool isHeld;

    /// <summary>The ground last seen under the pointer, to one decimal.</summary>
    public Vector3 Point { get; private set; }

    public bool IsOnGround { get; private set; }

    public bool IsFree => IsOnGround && WayFindSystem.IsFreeGround(Point);

    /// <summary>The button was let go over the battlefield; the click that closes a dialog does not count.</summary>
    public bool IsReleased => wasHeld && !isHeld;

    /// <summary>The button is held, or was until this frame.</summary>
    public bool IsPressing => wasHeld || isHeld;

    /// <summary>Takes over the press that began the mode, which a slow frame may next see let go over the ground.</summary>
    public void Begin() => isHeld = Input.IsHeld(Key.MouseLeft);

    /// <summary>Reads this frame's pointer; false while it is over the interface.</summary>
    public bool Follow()
    {
        if (PlayerControl.GetIsUI())
        {
            isHeld &= Input.IsHeld(Key.MouseLeft);
            wasHeld = IsOnGround = false;
            return false;
        }

        (wasHeld, isHeld) = (isHeld, Input.IsHeld(Key.MouseLeft));
        var hit = PlayerControl.GroundAt(Input.Pointer);
        IsOnGround = hit is not null;
        Point = hit is { } ground ? Mathc.Vector3Round(ground, 1) : Point;
        return true;
    }

    public void Reset() => wasHeld = isHeld = IsOnGround = false;
}
