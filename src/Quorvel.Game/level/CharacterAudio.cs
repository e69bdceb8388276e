using Quorvel.Engine.Audio;

namespace Quorvel.Game.Level;

/// <summary>A character's voice lines by expression: 0 greeting, 1 normal, 2 worried, 3 angry.</summary>
public sealed class CharacterAudio
{
    public string characterName = "";
    public List<ExpressionAudio> expressionArray = new();
}

public sealed class ExpressionAudio
{
    public string expressionName = "";
    public List<AudioClass> expressionAudio = new();
}

/// <summary>A clip and whether it has been said in this round of the character's expression.</summary>
public sealed class AudioClass
{
    public AudioClip? audioClip;
    public bool disable;
}
