/*
 * Answers consent questions from one stored text and a flag kept in memory. Status and
 * PrivacyOptions are Unknown until UpdateInformation has called back, so that call comes first,
 * and the two Show methods then decide by those values. The form's answer is written to
 * PublisherKeys.LocalConsentAnswer and read back from there on each query.
 */
using Wallwarden.Game.Publisher.Consent;

namespace Wallwarden.Game.Publisher.Local;

/// <summary>Where consent is required, asks for it on a form of its own and remembers the answer.</summary>
public sealed class LocalConsent(bool isRequired) : IConsentService
{
    private const string Granted = "granted";
    private const string Refused = "refused";

    private readonly bool _isRequired = isRequired;
    private bool _isUpdated;

    /// <summary>
    /// The order of the tests counts: where consent is not required a stored answer is ignored, and
    /// a stored text other than the two constants gives Required.
    /// </summary>
    public ConsentStatus Status =>
        !_isUpdated ? ConsentStatus.Unknown
        : !_isRequired ? ConsentStatus.NotRequired
        : Answer is Granted or Refused ? ConsentStatus.Obtained
        : ConsentStatus.Required;

    public PrivacyOptionsRequirement PrivacyOptions =>
        !_isUpdated ? PrivacyOptionsRequirement.Unknown
        : _isRequired ? PrivacyOptionsRequirement.Required
        : PrivacyOptionsRequirement.NotRequired;

    /// <summary>
    /// Does not wait for UpdateInformation, as Status does. With no answer stored it is false.
    /// </summary>
    public bool IsRefused => _isRequired && Answer == Refused;

    private static string Answer => PublisherKeys.LocalConsentAnswer.Get();

    public void UpdateInformation(Action<ConsentError?> done) => ServiceStage.Later(() =>
    {
        _isUpdated = true;
        done(null);
    });

    public void ShowFormIfRequired(Action<ConsentError?> done)
    {
        // Before UpdateInformation has finished the status is Unknown, so no form appears and done
        // gets null.
        if (Status == ConsentStatus.Required)
        {
            Ask(current: null, done);
        }
        else
        {
            ServiceStage.Later(() => done(null));
        }
    }

    public void ShowPrivacyOptions(Action<ConsentError?> done)
    {
        if (PrivacyOptions == PrivacyOptionsRequirement.Required)
        {
            Ask(current: Status == ConsentStatus.Obtained ? !IsRefused : null, done);
        }
        else
        {
            ServiceStage.Later(() => done(new ConsentError("There are no privacy options to show.")));
        }
    }

    private static void Ask(bool? current, Action<ConsentError?> done) =>
        ServiceStage.FadeIn(PromptsLayout.ConsentForm(current, isGranted =>
        {
            PublisherKeys.LocalConsentAnswer.Set(isGranted ? Granted : Refused);
            done(null);
        }));
}
