/*
 * Connects the buttons of a terms card to their actions and removes the card once it is accepted.
 * OnCreate hooks up the clicks, and accepting raises e_onAcceptResult, which
 * TermsAndPrivacyPolicyFlow uses to store the answer and let the game start.
 */
namespace Wallwarden.Game.Publisher.Consent;

/// <summary>The terms, with one way on: accepting them.</summary>
public class UITermsPanel(Button acceptButton, Button privacyButton, Button? termsButton, string privacyLink) : Component
{
    public event Action? e_onAcceptResult;

    public Button AcceptButton { get; } = acceptButton;

    public Button PrivacyButton { get; } = privacyButton;

    public Button? TermsButton { get; } = termsButton;

    public string PrivacyLink { get; } = privacyLink;

    public virtual void OnAcceptClick()
    {
        // Listeners run while the panel still exists; the node is destroyed after they return.
        e_onAcceptResult?.Invoke();
        Hide();
    }

    public virtual void OnPrivacyClick() => Addresses.Open(PrivacyLink);

    public virtual void Hide() => Node.Destroy();

    protected override void OnCreate()
    {
        AcceptButton.Clicked += OnAcceptClick;
        PrivacyButton.Clicked += OnPrivacyClick;
        TermsButton?.Clicked += OnPrivacyClick;
    }

    /// <summary>
    /// Later siblings are drawn in front, so this keeps the card above what its parent already
    /// holds.
    /// </summary>
    protected override void OnStart() => Node.MoveToLast();

    protected override void OnDestroy()
    {
        AcceptButton.SetAction(null);
        PrivacyButton.SetAction(null);
        TermsButton?.SetAction(null);
    }
}
