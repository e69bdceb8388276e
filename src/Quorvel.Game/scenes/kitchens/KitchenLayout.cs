using System.Numerics;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// What every kitchen lays out alike on the level screen (1920x1080, y down): the trash, the dessert
/// shelf's pieces, the radial timers, the seat targets and the drawing layers. Each restaurant's layout
/// places its stations and its dessert shelf.
/// </summary>
public static class KitchenLayout
{
    public static readonly Vector2 Trash = new(100, 985);
    public static readonly Vector2 TrashSize = new(150, 150);

    public static readonly Vector2 DessertSize = new(56, 48);
    public static readonly Vector2 DessertStep = new(0, 30);
    public static readonly Vector2 DessertDragSize = new(96, 96);

    public static readonly Vector2 TimerSize = new(56, 56);

    public const float SeatRange = 170;
    public const float TrashRange = 110;
    public const float SeatSnapY = 330;

    /// <summary>Drawing layers of a kitchen, back to front; anything carried draws above the customers.</summary>
    public const int DeskOrder = 1;
    public const int StationOrder = 2;
    public const int FoodOrder = 3;
    public const int DragOrder = 4;
    public const int TimerOrder = 8;
}
