using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>The level end: started by the clock's end or when every customer is counted.</summary>
public sealed class GameFinisher : Behaviour
{
    public bool isFinishGame;

    public IEnumerator finishGame()
    {
        isFinishGame = true;
        yield break;
    }
}
