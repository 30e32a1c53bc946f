namespace Zumbralo.Services.Review;

/// <summary>A step of the review flow, which a routine polls until it is done.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    public ReviewErrorCode Error { get; private set; }

    /// <summary>Set by a request that ended without an error.</summary>
    public ReviewInfo? Info { get; private set; }

    public void Finish(ReviewErrorCode error = ReviewErrorCode.NoError, ReviewInfo? info = null) =>
        (IsDone, Error, Info) = (true, error, info);
}
