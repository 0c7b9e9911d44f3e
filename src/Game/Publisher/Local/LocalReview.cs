using Wallwarden.Game.Core.Rating;

namespace Wallwarden.Game.Publisher.Local;

/// <summary>Asks for one to five stars, and keeps them in the save.</summary>
internal sealed class LocalReview : IReviewService
{

    public void RequestHandle(Action<ReviewHandle?> done) => ServiceStage.Later(() => done(new ReviewHandle()));

    public void Launch(ReviewHandle handle, Action done) => ServiceStage.FadeIn(PromptsLayout.Review(stars =>
    {
        if (stars is not null)
        {
            PublisherKeys.LocalReviewStars.Set(stars.Value);
        }

        done();
    }));
}
