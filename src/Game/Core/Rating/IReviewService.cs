namespace Wallwarden.Game.Core.Rating;

/// <summary>The platform's permission to show its review prompt once.</summary>
public sealed record ReviewHandle;

/// <summary>The platform's in-app review prompt.</summary>
public interface IReviewService
{
    /// <param name="done">Gets null when the request has failed.</param>
    void RequestHandle(Action<ReviewHandle?> done);

    void Launch(ReviewHandle handle, Action done);
}
