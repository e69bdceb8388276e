using Quorvel.Engine;
using Quorvel.Engine.Animation;

namespace Quorvel.Game.Shell;

/// <summary>The top bar's shine animators and the state the currency animation plays on them.</summary>
public sealed class MenuBarRefs : Behaviour
{
    public Animator? coinShineAnim;
    public Animator? GemShineAnim;
    public Animator? xpShineAnim;
    public string animName = "Shine";
}
