namespace Corvane.Platform;

/// <summary>The store's in-app review flow: prepared ahead of time, then launched once.</summary>
public interface IReviewService
{
    Task<ReviewRequest> RequestReviewFlowAsync();

    Task<ReviewError> LaunchReviewFlowAsync(ReviewInfo info);
}
