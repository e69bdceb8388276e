using System.Numerics;

namespace Quorvel.Engine.Skeletons;

/// <summary>
/// One named part of a rig: a bone that may carry a sprite. Parts are listed parents first, and that list
/// is also the draw order, back to front.
/// </summary>
public sealed record RigPart(string Name, int Parent, PartPose Setup, Vector2 Size, Vector2 Pivot);
