namespace Quorvel.Game.Level;

/// <summary>One animation a character plays on one track.</summary>
public sealed record AnimationInfo(string anim, bool loop = true, float animationDelay = 0, float mixDuration = 0.2f,
    bool isForSpacialSkin = false, string skinName = "");
