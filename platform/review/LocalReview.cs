/*
 * Hands out numbered review tickets and accepts each for one launch. Being offline fails the
 * request only; a launch waits for the answer but ignores its conditions.
 */
namespace Corvane.Platform;

/// <summary>Writes review requests to the journal "review".</summary>
public sealed class LocalReview(LocalServices services) : IReviewService
{
    private readonly Journal journal = new("review");
    private readonly HashSet<ReviewInfo> unused = [];
    private int tickets;

    public async Task<ReviewRequest> RequestReviewFlowAsync()
    {
        journal.Write();
        if ((await services.AnswerAsync()).Offline)
            return new ReviewRequest(null, ReviewError.StoreUnavailable);
        var info = new ReviewInfo(++tickets);
        unused.Add(info);
        return new ReviewRequest(info, ReviewError.None);
    }

    public async Task<ReviewError> LaunchReviewFlowAsync(ReviewInfo info)
    {
        journal.Write(new { ticket = info.Ticket });
        await services.AnswerAsync();
        // Remove succeeds once for a ticket, so launching it again gives TicketUsed, though the
        // journal already holds that call.
        return unused.Remove(info) ? ReviewError.None : ReviewError.TicketUsed;
    }
}
