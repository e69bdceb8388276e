/*
 * Stages of a shown video; SandboxRewardedVideo reports Rewarded before Closed.
 */
namespace Quorvel.Engine.Platform;

public enum RewardedAdEvent
{
    Opened,
    Rewarded,
    Closed,
    Error,
}
