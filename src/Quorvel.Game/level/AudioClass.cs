using Quorvel.Engine.Audio;

namespace Quorvel.Game.Level;

/// <summary>A clip and whether it has been said in this round of the character's expression.</summary>
public sealed class AudioClass
{
    public AudioClip? audioClip;
    public bool disable;
}
