using Wallwarden.Game.Publisher.Attribution;

namespace Wallwarden.Game.Publisher;

/// <summary>The switches and defaults of the publisher's components.</summary>
public sealed record PublisherConfig : IChecked
{
    public const string Path = "Publisher";

    public static PublisherConfig Current => Config.Load<PublisherConfig>(Path);

    /// <summary>What the terms and privacy buttons open; empty for nothing.</summary>
    public required string PrivacyLink { get; init; }

    /// <summary>The pacing of interstitials until a campaign brings its own.</summary>
    public required ICDData Pacing { get; init; }

    public bool DebugLogs { get; init; }

    /// <summary>Along with <see cref="DebugLogs"/>, launches the mediation service's test suite.</summary>
    public bool DebugTestSuite { get; init; }

    /// <summary>Where this build is handed out, for the attribution service.</summary>
    public string OutOfStoreName { get; init; } = "";

    /// <summary>Where the connectivity probe sends its request. Without it nothing is sent.</summary>
    public string? ProbeAddress { get; init; }

    public void Check(Checker check)
    {
        check.That(
            PrivacyLink is "" or Addresses.TermsPage || Addresses.OnTheWeb(PrivacyLink) is not null,
            nameof(PrivacyLink),
            $"must be empty, \"{Addresses.TermsPage}\" or an http or https address");
        check.That(
            ProbeAddress is null || Addresses.OnTheWeb(ProbeAddress) is not null,
            nameof(ProbeAddress),
            "must be an http or https address");
    }
}
