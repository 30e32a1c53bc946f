namespace Zumbralo.Services.Review;

/// <summary>The ticket for one showing of the review dialog.</summary>
public sealed class ReviewInfo;
