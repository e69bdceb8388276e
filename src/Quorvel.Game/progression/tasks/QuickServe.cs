namespace Quorvel.Game.Progression;

/// <summary>The last <see cref="count"/> deliveries recorded in <see cref="list"/> came within <see cref="seconds"/> of the level clock.</summary>
public sealed class QuickServe
{
    public string list = "";
    public int count;
    public float seconds;
}
