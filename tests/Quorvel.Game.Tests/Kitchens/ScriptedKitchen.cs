using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>What a kitchen test world needs of a restaurant: its real level scene, its order row and how many items and kitchen elements it has.</summary>
public sealed record ScriptedKitchen(ICoreFamily Real, OrderSlots OrderSlots, int ItemCount, int ElementCount, Action<DataManager, int> SetMaxLevel);
