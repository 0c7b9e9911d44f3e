/*
 * Checks when the rating prompt opens, what each answer stores and how long a refusal holds it
 * back, for a player with four levels won. Each test launches to the menu and opens the prompt
 * with its "Rate us" button; the prompt itself is the screen named "RateUs".
 */
using Wallwarden.Game.Core.Rating;

namespace Wallwarden.Tests.Game.Core;

public sealed class RateUsTests : IDisposable
{
    private readonly Driver _game = new Driver().HavingWon(4);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_good_opinion_leads_to_the_review_and_ends_the_asking_for_good()
    {
        Assert.False(_game.LaunchToMenu().Screen.Shows("RateUs"));
        _game.Tap("Rate us").Tap("Excellent");
        // Rate can't be pressed before a star is chosen.
        Assert.False(_game.CanTap("Review/Rate"));
        // The last star tapped counts, so 5 followed by 4 stores 4.
        _game.Tap("Star5").Tap("Star4").Tap("Review/Rate");
        Assert.Equal(4, PublisherKeys.LocalReviewStars.Get());
        Assert.False(_game.Screen.Shows("Rate us"));

        _game.LaunchToMenu();
        // Asking for the prompt directly must fail as well, not just the button be hidden.
        RateUsScreen.Instance.TryShowPopup();
        Assert.False(_game.Wait(1).Screen.Shows("RateUs") || _game.Screen.Shows("Rate us"));
    }

    [Theory]
    [InlineData("NotGood")]
    [InlineData("RateUs/Close")]
    public void Any_other_answer_postpones_it_from_that_moment(string answer)
    {
        _game.Holding(CoreKeys.RateUsDelay, 3600).LaunchToMenu().Tap("Rate us");
        // The prompt stays open for two hours before the answer. Counted from its showing, the
        // 3,600 second delay would be long over, so the refusal below proves that it runs from the
        // answer.
        _game.Clock.Advance(TimeSpan.FromHours(2));
        Assert.False(_game.Tap(answer).Tap("Rate us").Screen.Shows("RateUs"));

        _game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(_game.Tap("Rate us").Screen.Shows("RateUs"));
    }

    /// <summary>
    /// One value is no number and the other is too large for an int; both must let the prompt open.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("99999999999")]
    public void A_last_showing_that_cannot_be_right_does_not_hold_the_prompt_back(string lastShow) =>
        Assert.True(_game.Holding(CoreKeys.RateUsLastShow, lastShow).LaunchToMenu().Tap("Rate us").Screen.Shows("RateUs"));

    [Fact]
    public void A_good_opinion_counts_without_a_review_handle()
    {
        _game.Using(local => local with { Review = new NoReviews() }).LaunchToMenu().Tap("Rate us").Tap("Excellent");
        Assert.True(CoreKeys.RateUsDone.Get());
    }

    /// <summary>
    /// Hands over a null handle, and throws if a launch is tried regardless.
    /// </summary>
    private sealed class NoReviews : IReviewService
    {
        public void RequestHandle(Action<ReviewHandle?> done) => done(null);

        public void Launch(ReviewHandle handle, Action done) => throw new InvalidOperationException();
    }
}
