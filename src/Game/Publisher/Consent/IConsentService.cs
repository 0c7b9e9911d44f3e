namespace Wallwarden.Game.Publisher.Consent;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,

    /// <summary>The player has answered, with a yes or with a no.</summary>
    Obtained,
}

public enum PrivacyOptionsRequirement
{
    Unknown,
    NotRequired,
    Required,
}

public sealed record ConsentError(string Message);

/// <summary>Asks the player about advertising, where that is required. Its callbacks get an error, or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    PrivacyOptionsRequirement PrivacyOptions { get; }

    /// <summary>Whether the player's answer was no.</summary>
    bool IsRefused { get; }

    void UpdateInformation(Action<ConsentError?> done);

    void ShowFormIfRequired(Action<ConsentError?> done);

    void ShowPrivacyOptions(Action<ConsentError?> done);
}
