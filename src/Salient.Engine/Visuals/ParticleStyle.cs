namespace Salient.Engine.Visuals;

public enum ParticleFacing
{
    Camera,
    Ground,

    /// <summary>Drawn out along its flight, like a spark.</summary>
    Flight,
}

/// <summary>
/// How an emitter's particles are born, fly and fade. Times are in seconds; each particle varies by up to <see cref="Variety"/>.
/// </summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; } = ParticleShape.Puff;

    public ParticleFacing Facing { get; init; }

    public bool Glows { get; init; }

    public float Delay { get; init; }

    /// <summary>How many are born at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second after that, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Life { get; init; } = 1;

    /// <summary>The share by which life, speed and size may fall short.</summary>
    public float Variety { get; init; } = 0.35f;

    /// <summary>The distance from the emitter within which they are born.</summary>
    public float Scatter { get; init; }

    /// <summary>Whether they leave along the object's +z instead of straight up.</summary>
    public bool Forward { get; init; }

    /// <summary>The least and greatest angle from that direction, in degrees.</summary>
    public (float Min, float Max) Cone { get; init; } = (0, 20);

    public float Speed { get; init; }

    /// <summary>How quickly the first speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A steady velocity on top, such as wind or rising heat.</summary>
    public Vector3 Drift { get; init; }

    public float Gravity { get; init; }

    public (float Start, float End) Size { get; init; } = (1, 1);

    /// <summary>Length over width, for those facing their flight.</summary>
    public float Stretch { get; init; } = 4;

    public (Color Start, Color End) Color { get; init; } = (Graphics.Color.White, Graphics.Color.White);

    /// <summary>The shares of a life spent fading in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.5f);

    /// <summary>The time from the start until the last particle has gone.</summary>
    public float TotalSeconds => Delay + (Rate > 0 ? Duration : 0) + Life;
}
