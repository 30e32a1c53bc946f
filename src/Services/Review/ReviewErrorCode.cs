/*
 * Tells how a review operation ended; NoError is also what an unfinished one shows.
 */
namespace Zumbralo.Services.Review;

public enum ReviewErrorCode
{
    NoError,
    StoreNotFound,
    InvalidRequest,
}
