namespace Salient.Game.Battle;

/// <summary>The battle's key bindings.</summary>
public sealed class InputSystem : Singleton<InputSystem>
{
    public const Key mouseDownLeft = Key.MouseLeft;
    public const Key mouseDownRight = Key.MouseRight;
    public const Key cameraMove = Key.MouseRight;
    public const Key cameraXk = Key.MouseLeft;
    public const Key playerUp = Key.W;
    public const Key playerDown = Key.S;
    public const Key playerLeft = Key.A;
    public const Key playerRight = Key.D;
    public const Key MapEdit = Key.M;
    public const Key DevSystem = Key.V;

    /// <summary>Whether a click comes soon enough after the last one. Its press and its release each take a frame, however slow.</summary>
    public static bool IsDoubleClick(float lastClickAt, float within) => Time.Now - lastClickAt < within + (2 * Input.Lateness);

    /// <summary>1 while the first key is held, -1 while the second is, and 0 for both, neither or while typing.</summary>
    public static float Axis(Key positive, Key negative) =>
        !TextField.IsTyping ? (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0) : 0;
}
