namespace Quorvel.Engine.Platform;

/// <summary>Asks the store to let the player rate the game.</summary>
public interface IInAppReview
{
    /// <summary>False when the store could not be reached; never throws.</summary>
    bool RequestReview(string storeCommentPage);
}
