namespace Quorvel.Game.Economy;

/// <summary>One animation of a pack card: the state it plays and how long it lasts.</summary>
public sealed class ItemsAniamtion
{
    public string animation = "";
    public float duration;
}
