/*
 * Passes a review request on to the device's review service.
 */
namespace Quorvane.Game;

static class IOSReviewRequest
{
    public static void RequestReview() => Device.Review.Request();
}
