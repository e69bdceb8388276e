using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>The store; its catalogue and cards come with the economy screens.</summary>
public sealed class StoreManager : Behaviour
{
    public Button? closeButton;
    public Button? storePanelBtn;
}
