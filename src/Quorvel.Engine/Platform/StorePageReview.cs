namespace Quorvel.Engine.Platform;

/// <summary>
/// The desktop has no in-app rating sheet, so a review request opens the store's comment page through the
/// services' opener (in tests, the recording one).
/// </summary>
public sealed class StorePageReview(Func<IUrlOpener> opener) : IInAppReview
{
    public bool RequestReview(string storeCommentPage) => opener().Open(storeCommentPage);
}
