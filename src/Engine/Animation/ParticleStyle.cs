namespace Wallwarden.Engine.Animation;

/// <summary>One kind of particle in an effect. Lengths are canvas pixels, times seconds; pairs are ranges to draw from.</summary>
/// <param name="Sprite">The name of the particle's picture.</param>
public sealed record ParticleStyle(string Sprite)
{
    /// <summary>Particles thrown out at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from then until it is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.6f);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees clockwise from straight up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The particle's width at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (24, 32);

    /// <summary>Its size at death, as a share of that.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The size of the rectangle that particles are born in.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly particles lose their speed; 0 for never.</summary>
    public float Drag { get; init; }

    /// <summary>The greatest turning speed, in degrees a second. Spinning particles start at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>Turns the top of the picture the way the particle was thrown.</summary>
    public bool PointsOutward { get; init; }

    /// <summary>Particles stay where they were born when the effect moves on, as a trail does.</summary>
    public bool LeavesBehind { get; init; }

    /// <summary>Tints to draw from.</summary>
    public Color[] Colors { get; init; } = [Color.White];
}
