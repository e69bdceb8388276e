namespace Quorvel.Game.Progression;

/// <summary>The shape an interior element is drawn as.</summary>
public enum InteriorElementKind
{
    Table,
    Chair,
    Sofa,
    Plant,
    Lamp,
    Sign,
    Clock,
    Frame,
    Machine,
    Door,
    Rug,
    Statue,
    Umbrella,
}
