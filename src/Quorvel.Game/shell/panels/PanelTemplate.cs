using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>A panel the pool can make on first use: its name (the panel id) and the builder of its objects.</summary>
public sealed record PanelTemplate(string Name, Func<Transform?, GameObject> Build);
