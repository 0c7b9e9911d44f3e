using Wallwarden.Game.Publisher.Attribution;

namespace Wallwarden.Game.Publisher.Ads;

// When an interstitial may be shown.
public sealed partial class AdsManager
{
    /// <summary>The game time at which the last advertisement of any kind finished.</summary>
    private double m_lastInterShown;

    public static float CooldownLeft =>
        m_instance is { } gateway ? (float)(gateway.m_lastInterShown + gateway.m_icd.cooldownBetween - World.Time) : -1;

    private bool IsInterDue => m_icd.IsShowConditionsMet(m_lastInterShown);

    public static int GetCooldownBetweenInters() => m_instance?.m_icd.cooldownBetween ?? 0;

    public static int GetSessionCooldown() => m_instance?.m_icd.cooldownSession ?? 0;

    public static void RestartInterstitialCooldown() => m_instance?.m_lastInterShown = World.Time;

    public static void SetTutorialComplete(bool done) => m_instance?.m_icd = m_instance.m_icd with { tutorialCompleted = done };

    public void UpdateICDData(ICDData? data)
    {
        m_icd = data ?? m_icd;
        if (m_debugLogsOn)
        {
            PublisherLog.Debug(m_icd.ToString());
        }
    }

    private void LoadPacing()
    {
        m_icd = AFAttributionSetup.ICD_SAVED ?? m_icd with { generalCooldownPlaytimeRemained = m_icd.cooldownGeneral };

        // Dated so that the cooldown between interstitials ends when the one at the start of a run does.
        m_lastInterShown = (double)m_icd.cooldownSession - m_icd.cooldownBetween;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            SavePacing();
        }
    }

    /// <summary>Our own record keeps what this run began with, since the time taken off is all of this run's.</summary>
    private void SavePacing()
    {
        if (m_ready)
        {
            var remained = (float)Math.Max(0, m_icd.generalCooldownPlaytimeRemained - World.RealTime);
            AFAttributionSetup.ICD_SAVED = m_icd with { generalCooldownPlaytimeRemained = remained };
        }
    }
}
