using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The level components of a core scene, for the restaurant family to wire itself to.</summary>
public sealed record CoreLevel(
    Transform Root,
    Transform Room,
    myReferenceManager Hub,
    DataManager DataManager,
    GameManager GameManager,
    Manager Manager,
    Customer Customer,
    ReferenceManager ReferenceManager,
    Order Order,
    Coin Coin,
    GameFinisher Finisher,
    CalculateCustomerIncome Income,
    CoreSfxManager Sounds,
    Economy.CurrencyManager Currency,
    TaskScript Tasks,
    AchievementsFullfill Achievements);
