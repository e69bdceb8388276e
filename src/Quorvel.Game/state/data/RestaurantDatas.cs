namespace Quorvel.Game.State;

/// <summary>The static game data of the five restaurants; per-restaurant arrays go by restaurant index.</summary>
public sealed class RestaurantDatas
{
    public Main Main = new();
    public Core[] Core = [];
    public Kitchen[] Kitchen = [];
    public Interior[] Interior = [];
}
