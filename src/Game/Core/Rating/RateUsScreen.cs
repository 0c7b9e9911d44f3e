/*
 * Decides when the rate-us popup opens and what each answer leaves behind. The stored RateUsDone
 * flag ends the asking, while a stored time and delay space out the showings. OnStart hides the
 * lobby entry if the flag is set; otherwise it wires the buttons and requests a review handle
 * ahead of the answer.
 */
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Publisher;

namespace Wallwarden.Game.Core.Rating;

/// <summary>Asks for the player's opinion. A good one leads to the review prompt and ends the asking for good.</summary>
public sealed class RateUsScreen(
    Group canvas, Button excellentButton, Button notGoodButton, Button closeBtn, Node rateUsButtonInLobby)
    : Singletone<RateUsScreen>
{
    private readonly Group _canvas = canvas;
    private readonly Button _excellentButton = excellentButton;
    private readonly Button _notGoodButton = notGoodButton;
    private readonly Button _closeBtn = closeBtn;
    private readonly Node _rateUsButtonInLobby = rateUsButtonInLobby;
    private ReviewHandle? _reviewHandle;

    private static bool IsDone => CoreKeys.RateUsDone.Get();

    private static IReviewService Reviews => PublisherServices.Current.Review;

    public void TryShowPopup()
    {
        if (IsDone)
        {
            return;
        }

        // A stamp that is no number counts as 0. With a stamp of 1000 and a delay of 1, a call at
        // 1000 returns and one at 1001 shows the popup.
        var last = double.TryParse(CoreKeys.RateUsLastShow.Get(), out var stored) ? stored : 0;
        var now = Clock.UnixSeconds;
        var delay = CoreKeys.RateUsDelay.Get();
        Log.Debug($"{last} {now} {delay}");

        // A last showing in the future means that the clock was set back, and must not leave the lobby's entry dead.
        if (now >= last && now - last < delay)
        {
            return;
        }

        _canvas.ToggleFade(true);
        RestartDelay();
    }

    protected override void OnStart()
    {
        if (IsDone)
        {
            _rateUsButtonInLobby.Active = false;
            return;
        }

        _excellentButton.Clicked += AnswerExcellent;
        _notGoodButton.Clicked += Postpone;
        _closeBtn.Clicked += Postpone;
        Reviews.RequestHandle(handle => _reviewHandle = handle);
        if (SceneTransitionData.Instance.GetMaxLevelIndex() == -1)
        {
            TryShowPopup();
        }
    }

    private static void RestartDelay() => CoreKeys.RateUsLastShow.Set($"{Clock.UnixSeconds}");

    private void AnswerExcellent()
    {
        // The handle is null until the request answers, and stays so if it fails. The answer is
        // then still recorded, only without the review prompt.
        if (_reviewHandle is { } handle)
        {
            Reviews.Launch(handle, () => _reviewHandle = null);
        }

        CoreKeys.RateUsDone.Set();
        _canvas.ToggleFade(false);
        _rateUsButtonInLobby.Active = false;
    }

    /// <summary>
    /// Stamps the time again, so that the delay counts from the dismissal and not from the opening.
    /// </summary>
    private void Postpone()
    {
        RestartDelay();
        _canvas.ToggleFade(false);
    }
}
