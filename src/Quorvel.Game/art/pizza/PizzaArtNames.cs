namespace Quorvel.Game.Art;

/// <summary>Names of the Pizza kitchen's pictures; a series holds one look per upgrade level, level 1 first.</summary>
public static class PizzaArtNames
{
    public const string Backdrop = "pizza.backdrop";
    public static readonly IReadOnlyList<string> Table = ArtNames.Levels("pizza.table");
    public static readonly IReadOnlyList<string> Seat = ArtNames.Levels("pizza.seat");

    public static readonly IReadOnlyList<string> SodaDispenser = ArtNames.Levels("pizza.station.soda-dispenser");
    public static readonly IReadOnlyList<string> Soda = ArtNames.Levels("pizza.soda");
    public static readonly IReadOnlyList<string> CheeseFryer = ArtNames.Levels("pizza.station.cheese-fryer");
    public static readonly IReadOnlyList<string> FriedCheese = ArtNames.Levels("pizza.fried-cheese");

    public static readonly IReadOnlyList<string> Oven = ArtNames.Levels("pizza.station.oven");
    public const string OvenDoor = "pizza.station.oven-door";
    public static readonly IReadOnlyList<string> TableSpot = ArtNames.Levels("pizza.station.table-spot");
    public static readonly IReadOnlyList<string> Dough = ArtNames.Levels("pizza.station.dough");
    public static readonly IReadOnlyList<string> Tray = ArtNames.Levels("pizza.tray");

    /// <summary>The pizza itself: dough, sauce and cheese; the toppings lie over it in the same box.</summary>
    public const string BaseRaw = "pizza.base.raw";
    public const string BaseCooked = "pizza.base.cooked";
    public const string BaseBurnt = "pizza.base.burnt";

    public const string ToppingPepperoni = "pizza.topping.pepperoni";
    public const string ToppingPineapple = "pizza.topping.pineapple";
    public const string ToppingSausage = "pizza.topping.sausage";
    public const string ToppingBasil = "pizza.topping.basil";
    public const string ToppingRedOnion = "pizza.topping.red-onion";
    public const string ToppingMushroom = "pizza.topping.mushroom";

    /// <summary>The toppings in the order a pizza's layers hold them.</summary>
    public static readonly IReadOnlyList<string> Toppings =
        [ToppingPepperoni, ToppingPineapple, ToppingSausage, ToppingBasil, ToppingRedOnion, ToppingMushroom];

    public const string BowlPepperoni = "pizza.bowl.pepperoni";
    public const string BowlPineapple = "pizza.bowl.pineapple";
    public const string BowlSausage = "pizza.bowl.sausage";
    public const string BowlBasil = "pizza.bowl.basil";
    public const string BowlRedOnion = "pizza.bowl.red-onion";
    public const string BowlMushroom = "pizza.bowl.mushroom";

    /// <summary>The topping bowls, in the same order as <see cref="Toppings"/>.</summary>
    public static readonly IReadOnlyList<string> Bowls =
        [BowlPepperoni, BowlPineapple, BowlSausage, BowlBasil, BowlRedOnion, BowlMushroom];

    public static readonly IReadOnlyList<string> ChocolateMousse = ArtNames.Levels("pizza.chocolate-mousse");

    /// <summary>The counter icon of each kitchenware at each level, four per kitchenware in kitchenware order (4k + v - 1).</summary>
    public static readonly IReadOnlyList<string> DeskIcons = ArtNames.Icons(
        SodaDispenser, Soda, CheeseFryer, FriedCheese, Oven, TableSpot, Dough,
        [BowlPepperoni], [BowlBasil], [BowlPineapple], [BowlRedOnion], [BowlSausage], [BowlMushroom]);
}
