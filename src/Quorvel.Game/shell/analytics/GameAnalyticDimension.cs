using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>Names the store the build is made for in the analytics service's second custom dimension.</summary>
public sealed class GameAnalyticDimension : Behaviour
{
    public const string StoreName = "Myket";

    public void SetDimension() => GameObject.World.Services.Analytics.SetCustomDimension02(StoreName);
}
