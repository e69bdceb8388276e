/*
 * Checks the item book: its data against art, texts and kitchen tables, when it becomes available,
 * and how it is opened and browsed. A level start puts a newly unlocked item in the static
 * BookScript.ShowItemBookIndex. The next upgrade scene opens the book on that item unless it was
 * already seen, and entering the map clears the flag. The tests move between scenes through Road
 * and wait out the book's animations in host time before reading its pages.
 */
using Quorvel.Engine.Localization;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Kitchens.Seafood;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Progression;

public sealed class BookTests
{
    /// <summary>
    /// How long to advance the host for each stage of the book. Tests add up the stages they pass
    /// through, since pages and entries are complete only after their animation.
    /// </summary>
    private const double OpenSeconds = 1.6, FrontPageSeconds = 2, PageTurnSeconds = 1.2, EntriesSeconds = 1.2;

    private static BookScript BookOf(Road road) => road.Hub.bookScript!;

    /// <summary>The Breakfast upgrade scene after a level start has flagged an item, with the book available.</summary>
    private static Road UpgradeSceneAfterLevel(int flaggedItem, int seenIndex)
    {
        var road = Road.OnMap();
        // Set by hand, because this path never starts Breakfast level 4, which would make the book
        // available.
        road.Hub.MainSceneDataHandler!.IsBookActivated = true;
        road.Hub.MainSceneDataHandler.BookSeenLastItemBreakfastIndex = seenIndex;
        // Must come after the map visit, which clears the flag, and before the upgrade scene,
        // which reads it.
        BookScript.ShowItemBookIndex = flaggedItem;
        road.Go(Road.BreakfastUpgrade);
        return road;
    }

    [Fact]
    public void Every_page_starts_with_a_level_1_item_and_each_item_has_its_picture_and_texts()
    {
        using var road = Road.OnMap();
        var tables = StringTableFiles.Read(Path.Combine(AppContext.BaseDirectory, "data", "localization")).ToDictionary(t => t.Name);
        var book = BookRestaurants.Load();
        // The pages must stand in the same order as the categories, because a restaurant index is
        // used to look up both.
        Assert.Equal(CategoryConstants.ByIndex.Select(c => c.CategoryName), book.Select(p => p.Name));
        foreach (var page in book)
        {
            // A first item open from level 1 means that no page is ever wholly locked.
            Assert.Equal(1, page.LevelUnlocked[0]);
            // The sprite name is passed as the message, so a failure tells which picture is
            // missing.
            Assert.All(page.ActiveSprites, sprite => Assert.True(road.Host.World.Services.Art.Has(sprite), sprite));
            var names = tables["book_eleman_name_" + page.Name].Entries("en");
            var descriptions = tables["book_description_" + page.Name].Entries("en");
            // Equal counts rule out leftover names, and the key check below rules out missing
            // ones. Keys are numbered from 0 in the order of the page's items.
            Assert.Equal(page.ElemanName.Length, names.Count);
            Assert.All(Enumerable.Range(0, page.ElemanName.Length), i => Assert.True(names.ContainsKey("bookItem" + i) && descriptions.ContainsKey("bookItemDescription" + i), page.Name + " " + i));
        }
    }

    /// <summary>Each item opens in the book at the level its station first stands in the kitchen, so nothing served is still a question mark.</summary>
    public static TheoryData<string, string, int> ItemLevels()
    {
        // The levels come from the kitchen tables themselves, so moving a station there without
        // moving its book entry makes the test fail.
        var (breakfast, pizza, ramen) = (BreakfastKitchenTable.Load(), PizzaKitchenTable.Load(), RamenKitchenTable.Load());
        var (seafood, habibi) = (SeafoodKitchenTable.Load(), HabibiHouseKitchenTable.Load());
        // Items there from the start are listed with a plain 1. A dessert table stores the last
        // level at which the dessert is locked, so the item opens one level later.
        return new()
        {
            { "Breakfast", "Egg", 1 }, { "Breakfast", "EggToast", breakfast.eggToastLevel }, { "Breakfast", "Bacon", breakfast.baconLevel },
            { "Breakfast", "CherryTomatoes", breakfast.tomatoLevel }, { "Breakfast", "Beans", breakfast.beansLevel },
            { "Breakfast", "Croissant", breakfast.croissantLevel }, { "Breakfast", "Waffle", breakfast.dessertLockedThrough + 1 },
            { "Pizza", "FriedCheese", 1 }, { "Pizza", "PizzaDough", 1 }, { "Pizza", "Pepperoni", 1 }, { "Pizza", "Basil", pizza.basilLevel },
            { "Pizza", "Pineapple", pizza.pineappleLevel }, { "Pizza", "RedOnion", pizza.redOnionLevel }, { "Pizza", "Sausage", pizza.sausageLevel },
            { "Pizza", "Mushroom", pizza.mushroomLevel }, { "Pizza", "ChocolateMousse", pizza.dessertLockedThrough + 1 },
            { "Ramen", "Beef", 1 }, { "Ramen", "GreenTea", 1 }, { "Ramen", "RamenBowl", 1 }, { "Ramen", "Chicken", ramen.chickenLevel },
            { "Ramen", "greenOnion", ramen.greenOnionLevel }, { "Ramen", "Gyoza", ramen.gyozaLevel }, { "Ramen", "Egg", ramen.eggLevel },
            { "Ramen", "Purin", ramen.dessertLockedThrough + 1 },
            { "Seafood", "Salmon", 1 }, { "Seafood", "Lemon", 1 }, { "Seafood", "Asparagus", 1 }, { "Seafood", "CrabLeg", seafood.crabLevel },
            { "Seafood", "MashedPotato", seafood.mashedPotatoLevel }, { "Seafood", "Shrimp", seafood.shrimpLevel }, { "Seafood", "Corn", seafood.cornLevel },
            { "Seafood", "LemonCheesecake", seafood.dessertLockedThrough + 1 },
            { "HabibiHouse", "PittaBread", 1 }, { "HabibiHouse", "TahiniSauce", 1 }, { "HabibiHouse", "Shakshuka", 1 }, { "HabibiHouse", "Fenjan", habibi.coffeeLevel },
            { "HabibiHouse", "Lemon", habibi.lemonLevel }, { "HabibiHouse", "Parsley", habibi.parsleyLevel }, { "HabibiHouse", "Kibbeh", habibi.kibbehLevel },
            { "HabibiHouse", "Hummus", habibi.hummusLevel }, { "HabibiHouse", "sweetPotatoFries", habibi.dessertLockedThrough + 1 },
        };
    }

    [Theory]
    [MemberData(nameof(ItemLevels))]
    public void A_book_item_opens_at_the_level_its_station_first_stands_in_the_kitchen(string restaurant, string item, int level)
    {
        var page = BookRestaurants.Load().Single(p => p.Name == restaurant);
        // Item names and levels are parallel arrays. A misspelt item name gives index -1 and fails
        // the test with an exception.
        Assert.Equal(level, page.LevelUnlocked[Array.IndexOf(page.ElemanName, item)]);
    }

    /// <summary>
    /// The trigger is exactly level 4 of Breakfast: level 5 does not set it, and neither does level
    /// 4 of another restaurant.
    /// </summary>
    [Theory]
    [InlineData(RestaurantIndex.Breakfast, 4, true)]
    [InlineData(RestaurantIndex.Breakfast, 3, false)]
    [InlineData(RestaurantIndex.Breakfast, 5, false)]
    [InlineData(RestaurantIndex.Pizza, 4, false)]
    public void Only_starting_Breakfast_level_4_makes_the_book_available(int restaurant, int level, bool available)
    {
        using var road = Road.OnMap();
        // ActivateBook receives only the level, so the restaurant has to be made the active one
        // beforehand.
        road.Data.SetDataCategory(restaurant);
        BookOf(road).ActivateBook(level);
        Assert.Equal(available, road.Hub.MainSceneDataHandler!.IsBookActivated);
    }

    [Fact]
    public void Playing_level_4_from_the_level_panel_makes_the_book_available_and_flags_its_item()
    {
        using var road = Road.OnMap();
        road.Go(Road.BreakfastUpgrade);
        // Raises the reached level well past 4 and 8, so that both can be played from the panel.
        road.Data.maxLvlCategory = 11;
        road.Hub.createLvlPanel!.PlayLevel(4);
        Assert.True(road.Hub.MainSceneDataHandler!.IsBookActivated);
        Assert.Equal(2, BookScript.ShowItemBookIndex);

        road.Hub.createLvlPanel.PlayLevel(8);
        // The flag holds a single item, so starting level 8 replaces item 2 with item 3.
        Assert.Equal(3, BookScript.ShowItemBookIndex);
    }

    [Fact]
    public void The_last_item_a_level_unlocks_is_flagged()
    {
        using var road = Road.OnMap();
        var book = BookOf(road);
        // Level 6 unlocks the items at index 1 and 2, and the later one must win.
        book.Book[RestaurantIndex.Breakfast].LevelUnlocked = [1, 6, 6, 9];
        book.CheckingBookForNewItems(6);
        Assert.Equal(2, BookScript.ShowItemBookIndex);
        // Level 7 unlocks nothing, which must leave the earlier flag in place and not reset it.
        book.CheckingBookForNewItems(7);
        Assert.Equal(2, BookScript.ShowItemBookIndex);
    }

    [Fact]
    public void A_flagged_item_opens_the_book_on_it_once()
    {
        // The block disposes the first road before the second one is built, since both use the
        // same static flag.
        using (var road = UpgradeSceneAfterLevel(flaggedItem: 3, seenIndex: 0))
        {
            road.Host.Advance(OpenSeconds + EntriesSeconds + 1);
            var book = BookOf(road);
            Assert.True(book.BookPanel.ActiveSelf);
            // Opening the book uses up the flag: the shown item is 3 and the static index is back
            // at 0.
            Assert.Equal((3, 0), (book.ShowElemanIndex, BookScript.ShowItemBookIndex));
            // Storing the item as seen is what keeps the book shut if the same item is flagged
            // again, as the second half shows.
            Assert.Equal(3, road.Hub.MainSceneDataHandler!.BookSeenLastItemBreakfastIndex);
            Assert.Equal("bookItem3", book.ElemanNameTxt.Key);
        }
        // The item is flagged again but matches the seen index, so the upgrade scene must leave
        // the book closed.
        using (var again = UpgradeSceneAfterLevel(flaggedItem: 3, seenIndex: 3))
        {
            again.Host.Advance(3);
            Assert.False(BookOf(again).BookPanel.ActiveSelf);
        }
    }

    [Fact]
    public void Item_0_never_opens_the_book_and_the_map_clears_the_flag()
    {
        // An index of 0 is also the state with nothing flagged, so the first item can never open
        // the book by itself.
        using var road = UpgradeSceneAfterLevel(flaggedItem: 0, seenIndex: 0);
        road.Host.Advance(3);
        Assert.False(BookOf(road).BookPanel.ActiveSelf);

        BookScript.ShowItemBookIndex = 5;
        // Entering the map drops a flag that no upgrade scene has used.
        road.Go(Game.Shell.SceneNames.MainScene);
        Assert.Equal(0, BookScript.ShowItemBookIndex);
    }

    [Theory]
    [InlineData(RestaurantIndex.Breakfast)]
    [InlineData(RestaurantIndex.Seafood)]
    [InlineData(RestaurantIndex.HabibiHouse)]
    public void Each_restaurant_keeps_its_own_seen_item(int restaurant)
    {
        using var road = Road.OnMap();
        road.Data.SetDataCategory(restaurant);
        // The property writes to the field of the active restaurant, so the category must be set
        // before it.
        BookOf(road).BookSeenLastItemIndex = 7;
        var main = road.Hub.MainSceneDataHandler!;
        // Listed in the order of the restaurant indexes, so position r holds the value of
        // restaurant r.
        int[] seen = [main.BookSeenLastItemBreakfastIndex, main.BookSeenLastItemPizzaIndex, main.BookSeenLastItemRamenIndex, main.BookSeenLastItemSeafoodIndex, main.BookSeenLastItemHabibiHouseIndex];
        // Expects 7 at the active restaurant and 0 at the other four, which catches a write to the
        // wrong field.
        Assert.Equal(Enumerable.Range(0, 5).Select(r => r == restaurant ? 7 : 0), seen);
    }

    /// <summary>
    /// The level is the highest one reached, so 4 means that level 4 is still to be passed, and 5
    /// is the first value that brings the book.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_map_makes_the_book_available_once_Breakfast_is_past_level_4(int breakfastLevel, bool shown)
    {
        using var road = Road.OnMap();
        road.Data.Handler(RestaurantIndex.Breakfast).MaxLvlNumber = breakfastLevel;
        // The map is entered again because the level is examined on entry, and the first visit
        // came before the change.
        road.Go(Game.Shell.SceneNames.MainScene);
        Assert.Equal(shown, road.Hub.MainSceneDataHandler!.IsBookActivated);
        Assert.Equal(shown, StaticDataRef.isBookActive);
        // The button must be absent, not just disabled, while the book is unavailable.
        Assert.Equal(shown, road.Host.Find("BtnGoToBook") is not null);
    }

    [Fact]
    public void The_front_page_leads_to_unlocked_restaurants_only_and_locked_items_show_as_silhouettes()
    {
        using var road = Road.OnMap();
        var book = BookOf(road);
        // Locked before the book opens, so that its front page is drawn with Pizza closed.
        road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[RestaurantIndex.Pizza] = 0;
        // At level 12 the first six Breakfast items are open and the last two still locked, which
        // gives the question marks expected below.
        StaticDataRef.breakfastMaxLvl = 12;
        book.OpenBook(1);
        road.Host.Advance(OpenSeconds + FrontPageSeconds);
        Assert.True(book.FirstPageRight.ActiveSelf);
        Assert.False(book.Book[RestaurantIndex.Pizza].RestourantButton!.Interactable);
        Assert.True(book.Book[RestaurantIndex.Pizza].LockImage!.ActiveSelf);
        road.Host.Tap("Tab" + RestaurantIndex.Pizza);
        // A tap on the locked restaurant's tab must be ignored, leaving the book on its front
        // page.
        Assert.Equal(BookScript.FrontPage, book.activeBookRestaurant);

        road.Host.Tap("Tab" + RestaurantIndex.Breakfast);
        road.Host.Advance(PageTurnSeconds + EntriesSeconds);
        var entries = road.Host.Components<BookElemanModel>().ToList();
        // Entry objects carry their item's name, so this checks both the set and the order, and
        // lets the taps below find them by name.
        Assert.Equal(book.Book[RestaurantIndex.Breakfast].ElemanName, entries.Select(e => e.GameObject.Name));
        Assert.Equal([false, false, false, false, false, false, true, true], entries.Select(e => e.QuestionMark.ActiveSelf));

        // The query is lazy and runs again at each check, so the later one also sees the event
        // recorded in between.
        var designs = road.Host.World.Services.Analytics.Recorded.Select(e => e.Id);
        road.Host.Tap("Croissant");
        Assert.True(book.lockedRightPage.ActiveSelf);
        // A locked item opens the locked page and must not be reported as viewed.
        Assert.DoesNotContain("Book:Breakfast:Croissant", designs);
        road.Host.Tap("EggToast");
        Assert.True(book.unlockedRightPage.ActiveSelf);
        // EggToast stands at index 2, which picks the text key, while the restaurant's name picks
        // the table.
        Assert.Equal(("bookItemDescription2", "book_description_Breakfast"), (book.ElemanDescriptionTxt.Key, book.ElemanDescriptionTxt.Table));
        Assert.Contains("Book:Breakfast:EggToast", designs);

        road.Host.Tap("CloseBook");
        road.Host.Advance(1.5);
        Assert.False(book.BookPanel.ActiveSelf);
        // Closing also empties the entry list, so entries do not pile up when the book is opened
        // again.
        Assert.Empty(book.elemanBookList);
    }

    [Fact]
    public void The_entry_panels_book_button_opens_that_restaurants_page()
    {
        using var road = Road.OnMap();
        road.Hub.MainSceneDataHandler!.IsBookActivated = true;
        // Pizza has to be unlocked here, since the book leads only to unlocked restaurants.
        road.Hub.MainSceneDataHandler.restaurantCategoryUnlock[RestaurantIndex.Pizza] = 1;
        var enter = road.Hub.enterRestaurant!;
        // OpenRelatedBook takes no argument and uses the restaurant this panel was opened for, so
        // the call has to come first.
        enter.OpenPanelEnter(RestaurantIndex.Pizza);
        Assert.True(enter.BookButton!.ActiveSelf);
        enter.OpenRelatedBook();
        // No front page time is included, because the book goes straight to the restaurant's page.
        road.Host.Advance(OpenSeconds + EntriesSeconds + 1);

        var book = BookOf(road);
        Assert.Equal((RestaurantIndex.Pizza, "Pizza"), (book.activeBookRestaurant, book.categoryName));
        // One entry per Pizza item shows that the page was filled and not merely selected.
        Assert.Equal(book.Book[RestaurantIndex.Pizza].ElemanName.Length, book.elemanBookList.Count);
    }
}
