namespace Quorvel.Game.Level;

/// <summary>The topping flags a restaurant's delivery sets on the dish it is delivering, read by name.</summary>
public interface IToppingFlags
{
    bool HasTopping(string flag);
}
