using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Progression;

/// <summary>One entry of the cookbook's left page: the item's picture, a silhouette with a question mark while locked.</summary>
public sealed class BookElemanModel : Behaviour
{
    public Image ElemanImage = null!;
    public Button Button = null!;
    public GameObject QuestionMark = null!;
}
