namespace Zumbralo.Services.Review;

public interface IReviewManager
{
    ReviewOperation RequestReviewFlow();

    /// <summary>Done when the player has closed the dialog.</summary>
    ReviewOperation LaunchReviewFlow(ReviewInfo? info);
}
