using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Publisher;

namespace Wallwarden.Game.Core.Rating;

/// <summary>Asks for the player's opinion. A good one leads to the review prompt and ends the asking for good.</summary>
public sealed class RateUsScreen(
    Group canvas, Button excellentButton, Button notGoodButton, Button closeBtn, Node rateUsButtonInLobby)
    : Singletone<RateUsScreen>
{
    public const string RATE_US_DONE = "RateUsDone";
    public const string RATE_US_LAST_SHOW = "RateUsLastShow";
    public const string RATE_US_DELAY = "RateUsDelay";
    public const int DEFAULT_DELAY = 1;

    private readonly Group _canvas = canvas;
    private readonly Button _excellentButton = excellentButton;
    private readonly Button _notGoodButton = notGoodButton;
    private readonly Button _closeBtn = closeBtn;
    private readonly Node _rateUsButtonInLobby = rateUsButtonInLobby;
    private ReviewHandle? _reviewHandle;

    private static bool IsDone => SaveController.GetFlag(RATE_US_DONE);

    private static IReviewService Reviews => PublisherServices.Current.Review;

    public void TryShowPopup()
    {
        if (IsDone)
        {
            return;
        }

        var last = double.TryParse(SaveController.GetString(RATE_US_LAST_SHOW, "0"), out var stored) ? stored : 0;
        var now = Clock.UnixSeconds;
        var delay = SaveController.GetInt(RATE_US_DELAY, DEFAULT_DELAY);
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

    private static void RestartDelay() => SaveController.SetString(RATE_US_LAST_SHOW, $"{Clock.UnixSeconds}");

    private void AnswerExcellent()
    {
        if (_reviewHandle is { } handle)
        {
            Reviews.Launch(handle, () => _reviewHandle = null);
        }

        SaveController.SetFlag(RATE_US_DONE);
        _canvas.ToggleFade(false);
        _rateUsButtonInLobby.Active = false;
    }

    private void Postpone()
    {
        RestartDelay();
        _canvas.ToggleFade(false);
    }
}
