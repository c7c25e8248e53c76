namespace Salient.Game.Core;

/// <summary>The small rules for numbers, vectors and texts that the whole game shares. Some fix stored and sent formats.</summary>
public static partial class Mathc
{
    /// <summary>Rounds halves up, but cuts negative values toward zero.</summary>
    public static int Round(float value)
    {
        var whole = (int)value;
        return value - whole >= 0.5f ? whole + 1 : whole;
    }

    public static float Round(float value, int digits)
    {
        var factor = MathF.Pow(10, digits);
        return MathF.Floor((factor * value) + 0.5f) / factor;
    }

    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/> this accepts crossed bounds; the upper one then wins.</summary>
    public static int Limit(int value, int min, int max) => value > max ? max : Math.Max(value, min);

    /// <inheritdoc cref="Limit(int, int, int)"/>
    public static float Limit(float value, float min, float max) => value > max ? max : Math.Max(value, min);

    public static float Limit(float value, float limit) => Limit(value, -limit, limit);

    /// <summary>Wraps an angle into (-mod, mod].</summary>
    public static float ModZF(float value, float mod)
    {
        var turn = 2 * mod;
        value %= turn;
        if (value >= mod)
        {
            value -= turn;
        }

        return value <= -mod ? value + turn : value;
    }

    public static Vector3 ModZF(Vector3 angles, float mod) => new(ModZF(angles.X, mod), ModZF(angles.Y, mod), ModZF(angles.Z, mod));

    /// <summary>Compares two angles after lifting negative ones by a full turn: true when the current one is not past the target.</summary>
    public static bool IsMod(float current, float target, out float offset, float mod)
    {
        current += current < 0 ? 2 * mod : 0;
        target += target < 0 ? 2 * mod : 0;
        offset = MathF.Abs(current - target);
        return current <= target;
    }

    public static bool Between(float value, float max) => -max < value && value < max;

    public static int BoolToInt(bool value) => value ? 1 : 0;

    public static float Random(float min, float max) => Rng.Range(min, max);

    /// <summary>A whole number from min up to, but without, max.</summary>
    public static int Random(int min, int max) => Rng.Range(min, max);
}
