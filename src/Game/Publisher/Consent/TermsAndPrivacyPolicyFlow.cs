namespace Wallwarden.Game.Publisher.Consent;

/// <summary>
/// The gate before the first scene: the player answers the consent service's form or, where none is required or the
/// service fails, accepts our own terms.
/// </summary>
/// <param name="termsPanelParentCanvas">Where the panel goes; null for the running scene.</param>
public sealed class TermsAndPrivacyPolicyFlow(Func<UITermsPanel> termsPanelTemplate, Node? termsPanelParentCanvas = null)
    : Component
{
    private const float AnalyticsPatienceSeconds = 5;

    private readonly Func<UITermsPanel> m_termsPanelTemplate = termsPanelTemplate;
    private readonly Node? m_termsPanelParentCanvas = termsPanelParentCanvas;
    private UITermsPanel? m_tandrelTermsPanel;

    /// <summary>Raised once, with true, when the game may start. That says nothing of the answer on the consent form.</summary>
    public event Action<bool>? e_onTermsAccepted;

    private static bool TandrelTermsAcceptedFlag
    {
        get => PublisherKeys.UserAcceptTerms.Get();
        set => PublisherKeys.UserAcceptTerms.Set(value);
    }

    private static IConsentService Service => PublisherServices.Current.Consent;

    public void StartFlow() => StartRoutine(GatherCMPConsent(OnCMPConsentUpdated));

    private static IEnumerable<Wait> GatherCMPConsent(Action<ConsentError?> updated)
    {
        // Analytics that never become ready must not keep the game from starting.
        var deadline = World.RealTime + AnalyticsPatienceSeconds;
        yield return Wait.Until(() =>
            ConsentAnalyticsComp.Initialized() || ConsentAnalyticsComp.HasFailed || World.RealTime >= deadline);
        if (!ConsentAnalyticsComp.Initialized())
        {
            PublisherLog.Warning("The analytics service is not ready; going on without it.");
        }

        PublisherLog.Debug($"gather consent: {Service.Status}");
        Service.UpdateInformation(updated);
    }

    private static void LogStatus() => Log.Warning($"CMP CONSENT STATUS: {Service.Status}");

    /// <summary>The second stage: our own terms, unless they have been accepted.</summary>
    private void TandrelTermsAndPrivacyPolicyFlow() => StartRoutine(WaitAndShowFlow());

    private void OnCMPConsentUpdated(ConsentError? error)
    {
        PublisherLog.Debug("consent response");
        if (error is not null)
        {
            OnCMPConsentFailed(error);
            return;
        }

        Service.ShowFormIfRequired(OnCMPConsentFormResult);
    }

    private void OnCMPConsentFormResult(ConsentError? error)
    {
        PublisherLog.Debug("on consent information state updated");
        if (error is not null)
        {
            OnCMPConsentFailed(error);
        }
        else if (Service.Status == ConsentStatus.NotRequired)
        {
            TandrelTermsAndPrivacyPolicyFlow();
        }
        else
        {
            ConsentAcceptRoutine(true);
        }
    }

    private void OnCMPConsentFailed(ConsentError error)
    {
        Log.Error(error.Message);
        TandrelTermsAndPrivacyPolicyFlow();
    }

    private IEnumerable<Wait> WaitAndShowFlow()
    {
        yield return Wait.EndOfFrame;
        LogStatus();
        if (Service.Status == ConsentStatus.Obtained)
        {
            TandrelTermsAcceptedFlag = true;
        }

        if (TandrelTermsAcceptedFlag)
        {
            ConsentAcceptRoutine(true);
            yield break;
        }

        m_tandrelTermsPanel = m_termsPanelTemplate();
        m_tandrelTermsPanel.e_onAcceptResult += TandrelTermsOnAcceptResultEvent;
        (m_termsPanelParentCanvas ?? World.Scenes.Current).Add(m_tandrelTermsPanel.Node);
    }

    private void TandrelTermsOnAcceptResultEvent()
    {
        m_tandrelTermsPanel?.e_onAcceptResult -= TandrelTermsOnAcceptResultEvent;
        TandrelTermsAcceptedFlag = true;
        ConsentAnalyticsComp.SetConsentValues(TandrelTermsAcceptedFlag);
        ConsentAcceptRoutine(TandrelTermsAcceptedFlag);
    }

    private void ConsentAcceptRoutine(bool accepted)
    {
        LogStatus();
        e_onTermsAccepted?.Invoke(accepted);
    }
}
