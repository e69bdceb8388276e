namespace Quorvel.Game.Economy;

/// <summary>A chest on the ticket bar: the tickets it needs and the gems it pays.</summary>
public sealed class TicketReward
{
    public int ticketRequired;
    public int gemReward;
}
