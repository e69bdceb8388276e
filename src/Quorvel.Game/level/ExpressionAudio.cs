/*
 * Pairs one expression name with its list of audio entries.
 */
namespace Quorvel.Game.Level;

public sealed class ExpressionAudio
{
    public string expressionName = "";
    public List<AudioClass> expressionAudio = new();
}
