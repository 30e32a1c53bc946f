/*
 * Creates review managers through a factory kept per run; until Install replaces it, their review
 * requests end with StoreNotFound.
 */
namespace Zumbralo.Services.Review;

public static class InAppReview
{
    private static readonly PerRun<Func<IReviewManager>> Factory = new(() => () => new LocalReviewManager(null));

    public static void Install(Func<IReviewManager> createManager) => Factory.Value = createManager;

    public static IReviewManager CreateManager() => Factory.Value();
}
