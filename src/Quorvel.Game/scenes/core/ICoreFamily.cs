using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>A restaurant's part of its core scene: its look and the members it puts in the dispatch table.</summary>
public interface ICoreFamily
{
    int Restaurant { get; }

    /// <summary>The file of lengths, patience, customer counts and goals under data/levels.</summary>
    string LevelCoreFile { get; }

    string Backdrop { get; }

    /// <summary>Adds the restaurant's dish assembly, which holds the customers' delivery state.</summary>
    Order AddOrder(GameObject holder);

    /// <summary>Adds the restaurant's sound set.</summary>
    CoreSfxManager AddSounds(GameObject holder);

    /// <summary>Adds the restaurant's members; called while the scene is built, before anything wakes.</summary>
    void Install(CoreLevel level);
}
