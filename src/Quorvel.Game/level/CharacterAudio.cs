namespace Quorvel.Game.Level;

/// <summary>A character's voice lines by expression: 0 greeting, 1 normal, 2 worried, 3 angry.</summary>
public sealed class CharacterAudio
{
    public string characterName = "";
    public List<ExpressionAudio> expressionArray = new();
}
