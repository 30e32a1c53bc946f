namespace Zumbralo.Services.Review;

/// <summary>A review flow without a store behind it: the rating goes nowhere.</summary>
/// <param name="showDialog">Shows the dialog and calls back when it has closed. Without it, requests fail.</param>
public sealed class LocalReviewManager(Action<Action>? showDialog) : IReviewManager
{
    public ReviewOperation RequestReviewFlow() => Begin(request =>
    {
        if (showDialog is null)
            request.Finish(ReviewErrorCode.StoreNotFound);
        else
            request.Finish(info: new ReviewInfo());
    });

    public ReviewOperation LaunchReviewFlow(ReviewInfo? info) => Begin(launch =>
    {
        if (showDialog is null || info is null)
            launch.Finish(ReviewErrorCode.InvalidRequest);
        else
            showDialog(() => launch.Finish());
    });

    private static ReviewOperation Begin(Action<ReviewOperation> work)
    {
        var operation = new ReviewOperation();
        Background.NextFrame(() => work(operation));
        return operation;
    }
}
