using Wallwarden.Game.Battle.Enemies;

namespace Wallwarden.Game.Battle.Waves;

/// <summary>A battle's waves.</summary>
public sealed record EnemyGeneratorConfig : Asset, IChecked
{
    public required IReadOnlyList<EnemyWave> Waves { get; init; }

    /// <summary>Multiplies every enemy's health.</summary>
    public required float HPMultiplyer { get; init; }

    public IEnumerable<EnemyWaveList> Entries => Waves.SelectMany(wave => wave.EnemyList);

    public void Check(Checker check)
    {
        check.Positive(HPMultiplyer, nameof(HPMultiplyer));
        check.That(Entries.Any(entry => entry.Count > 0), nameof(Waves), "must hold an enemy, or the battle never ends");
    }
}

public sealed record EnemyWave
{
    /// <summary>Seconds from the end of the wave before.</summary>
    public float Delay { get; init; }

    /// <summary>These spawn side by side, but the kinds come in the order of the list.</summary>
    public required IReadOnlyList<EnemyWaveList> EnemyList { get; init; }
}

public sealed record EnemyWaveList : IChecked
{
    public required EnemyConfig Enemy { get; init; }

    public int Count { get; init; } = 1;

    /// <summary>The seconds over which they are spread.</summary>
    public required float Cooldown { get; init; }

    public void Check(Checker check)
    {
        check.NotNegative(Count, nameof(Count));
        check.NotNegative(Cooldown, nameof(Cooldown));
    }
}
