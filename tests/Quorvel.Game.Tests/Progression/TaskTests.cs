/*
 * Drives the restaurant task scripts and compares the progress counters, claim states and player
 * totals they leave behind. Most tests build a Tasks fixture, which starts the game on the map,
 * clears the task arrays, attaches the chosen restaurant's script and steps once; they then call
 * an event method and often pass the expected task numbers to AssertAdvanced. Progress and status
 * live in arrays of the data manager, while coins, gems and experience are static, so claim tests
 * compare with values read beforehand. The last test loads the real upgrade scene and works
 * through its task cards.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Progression;

public class TaskTests
{
    /// <summary>A restaurant's task object on the map's hub, its progress and claims in the data mirror.</summary>
    private sealed class Tasks : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the game is already on the map
        /// and Data can be used from the constructor's first line.
        /// </summary>
        private readonly Road _road = Road.OnMap();
        private readonly Toppings _toppings = new();

        /// <summary>
        /// The saved callback edits the cleared progress and status arrays before the script is
        /// added, so the script meets them as if they came from a save.
        /// </summary>
        public Tasks(int restaurant, Action<int[], int[]>? saved = null)
        {
            Data.CategoryIndex = restaurant;
            Array.Clear(Data.taskData);
            Array.Clear(Data.taskStatus);
            saved?.Invoke(Data.taskData, Data.taskStatus);
            var holder = new GameObject("Tasks");
            Script = restaurant switch
            {
                RestaurantIndex.Breakfast => holder.AddComponent<TaskBreakfast>(),
                RestaurantIndex.Pizza => holder.AddComponent<TaskPizza>(),
                RestaurantIndex.Ramen => holder.AddComponent<TaskRamen>(),
                RestaurantIndex.Seafood => holder.AddComponent<TaskSeafood>(),
                _ => holder.AddComponent<TaskHabibiHouse>(),
            };
            Script.myRef = _road.Hub;
            Script.toppings = _toppings;
            // The object is deactivated before Customer is added, so the component only ever sits
            // on an inactive object; Serve sets its timePassed by hand.
            var clock = new GameObject("LevelClock");
            clock.SetActive(false);
            _road.Hub.customerRef = clock.AddComponent<Customer>();
            // The script's references are set before this step, the first one the host takes with
            // the script present. Progress saved at its target is turned into a completed status
            // here.
            _road.Host.Step();
        }

        public TaskScript Script { get; }
        public DataManager Data => _road.Data;
        public int[] Progress => Data.taskData;
        public int[] Status => Data.taskStatus;

        /// <summary>
        /// The toppings and the clock are set before the call because ServeFoodTasks receives only
        /// the food number, while the outcome also depends on the other two.
        /// </summary>
        public void Serve(int food, float clock, params string[] toppings)
        {
            _toppings.Set = toppings;
            _road.Hub.customerRef!.timePassed = clock;
            Script.ServeFoodTasks(food);
        }

        public static Character Customer(CharacterNames name, animationState mood)
        {
            var holder = new GameObject("Customer");
            holder.SetActive(false);
            var character = holder.AddComponent<Character>();
            (character.CharacterName, character.activeState) = (name, mood);
            return character;
        }

        public void Dispose() => _road.Dispose();
    }

    private sealed class Toppings : IToppingFlags
    {
        /// <summary>
        /// Flags are matched exactly, including case; an empty array stands for a dish without
        /// toppings.
        /// </summary>
        public string[] Set = [];

        public bool HasTopping(string flag) => Set.Contains(flag);
    }

    /// <summary>
    /// The target is read from the shipped table, so tests that fill a task up to its target keep
    /// working when the shipped numbers change.
    /// </summary>
    private static int Target(int restaurant, int task) => TasksScriptableObject.Shipped.Tasks[restaurant].TaskData[task].MaxValue;

    [Fact]
    public void Every_restaurant_has_26_tasks_with_a_target_and_a_description_in_every_language()
    {
        var tasks = TasksScriptableObject.Shipped;
        foreach (var (restaurant, index) in tasks.Tasks.Select((r, i) => (r, i)))
        {
            // The task table and the rules are matched by position, so both must list the
            // restaurants in the same order.
            Assert.Equal(TaskRules.Shipped.restaurants[index].name, restaurant.Name);
            foreach (var locale in new[] { "en", "fa", "zh" })
            {
                var file = Path.Combine(AppContext.BaseDirectory, "data", "localization", $"task_description_{restaurant.Name}.{locale}.json");
                var texts = Newtonsoft.Json.JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(file))!;
                // A missing key makes the indexer throw and a blank text fails the assertion. For
                // a restaurant named Pizza the keys run from taskPizza0 to taskPizza followed by
                // TaskCount - 1, in each of the three locales.
                Assert.All(Enumerable.Range(0, TasksScriptableObject.TaskCount), i => Assert.False(string.IsNullOrWhiteSpace(texts["task" + restaurant.Name + i])));
            }
        }
    }

    /// <summary>
    /// Status 0 means in progress, 1 complete and claimable, 2 claimed. Task 3 starts four past its
    /// target and reaches status 1 through the fixture's single step, with no event method called;
    /// task 4 has no progress and stays at 0.
    /// </summary>
    [Fact]
    public void Saved_progress_at_the_target_completes_the_task_without_a_new_event()
    {
        using var tasks = new Tasks(RestaurantIndex.Breakfast, (progress, _) => progress[3] = Target(0, 3) + 4);
        Assert.Equal(1, tasks.Status[3]);
        Assert.Equal(0, tasks.Status[4]);
    }

    [Fact]
    public void A_claim_pays_once_skips_a_zero_reward_and_always_grants_experience()
    {
        using var tasks = new Tasks(RestaurantIndex.Breakfast, (progress, _) => progress[0] = Target(0, 0));
        var task = tasks.Script.taskRestaurant[0];
        // The gem half of the test rests on this premise: with a zero gem reward, the gem total
        // must come out unchanged.
        Assert.Equal(0, task.GemReward);
        var (coins, gems, xp, level) = (StaticDataRef.coinTotal, StaticDataRef.gemTotal, StaticDataRef.xpTotal, StaticDataRef.playerLvl);

        tasks.Script.GetReward(0);
        // The second call meets status 2, so the coins may rise by one reward only.
        tasks.Script.GetReward(0);

        Assert.Equal(2, tasks.Status[0]);
        Assert.Equal((coins + task.CoinReward, gems), (StaticDataRef.coinTotal, StaticDataRef.gemTotal));
        // Experience either grows by exactly the reward or lifts the player one level; in the
        // second case the remaining total is not checked.
        Assert.True(StaticDataRef.xpTotal == xp + task.XpReward || StaticDataRef.playerLvl == level + 1);
    }

    [Fact]
    public void A_task_in_progress_is_not_claimed()
    {
        using var tasks = new Tasks(RestaurantIndex.Breakfast);
        var coins = StaticDataRef.coinTotal;
        tasks.Script.GetReward(5);
        Assert.Equal((0, coins), (tasks.Status[5], StaticDataRef.coinTotal));
    }

    /// <summary>
    /// A number listed twice means two steps for that task: Ramen's element 8 adds one to tasks 1
    /// and 23 and two to task 12. Task 23, the upgrade count, is in every row, and for Breakfast's
    /// element 3 it is the only one.
    /// </summary>
    [Theory]
    [InlineData(RestaurantIndex.Ramen, 8, new[] { 1, 12, 12, 23 })]
    [InlineData(RestaurantIndex.Pizza, 4, new[] { 8, 18, 23 })]
    [InlineData(RestaurantIndex.HabibiHouse, 0, new[] { 5, 12, 12, 23 })]
    [InlineData(RestaurantIndex.Breakfast, 3, new[] { 23 })]
    public void A_kitchen_upgrade_advances_its_tasks_then_the_upgrade_count(int restaurant, int element, int[] advanced)
    {
        using var tasks = new Tasks(restaurant);
        tasks.Script.KitchenUpgradeTasks(element);
        AssertAdvanced(tasks, advanced);
    }

    /// <summary>
    /// The level is written to the data first because InteriorUpgradeTasks receives only the
    /// element. Pizza's element 12 gives task 14 two steps at level 1 and none at level 2, while
    /// task 24 moves both times. For Breakfast's element 6 only task 11 depends on level 1.
    /// </summary>
    [Theory]
    [InlineData(RestaurantIndex.Pizza, 12, 1, new[] { 14, 14, 24 })]
    [InlineData(RestaurantIndex.Pizza, 12, 2, new[] { 24 })]
    [InlineData(RestaurantIndex.Breakfast, 6, 1, new[] { 11, 22, 24 })]
    [InlineData(RestaurantIndex.Breakfast, 6, 3, new[] { 22, 24 })]
    public void An_interior_level_advances_first_level_tasks_only_at_level_one(int restaurant, int element, int level, int[] advanced)
    {
        using var tasks = new Tasks(restaurant);
        tasks.Data.lvlOfInteriorEleman[element] = level;
        tasks.Script.InteriorUpgradeTasks(element);
        AssertAdvanced(tasks, advanced);
    }

    /// <summary>
    /// Rows that repeat a dish with fewer toppings separate the dish's own tasks from those of the
    /// toppings. Breakfast's dish 3 moves only task 4 with isBean alone, and tasks 10 and 13 as
    /// well once isTomato is added.
    /// </summary>
    [Theory]
    [InlineData(RestaurantIndex.Breakfast, 3, new[] { "isTomato", "isBean" }, new[] { 4, 10, 13 })]
    [InlineData(RestaurantIndex.Breakfast, 3, new[] { "isBean" }, new[] { 4 })]
    [InlineData(RestaurantIndex.Ramen, 0, new[] { "isBeef" }, new[] { 2, 25, 10 })]
    [InlineData(RestaurantIndex.Ramen, 0, new string[0], new[] { 2 })]
    [InlineData(RestaurantIndex.HabibiHouse, 4, new[] { "isLemon" }, new[] { 2, 17, 4, 16 })]
    [InlineData(RestaurantIndex.Seafood, 14, new[] { "isAsparagus" }, new[] { 16, 17 })]
    public void A_served_dish_advances_the_tasks_its_toppings_meet(int restaurant, int food, string[] toppings, int[] advanced)
    {
        using var tasks = new Tasks(restaurant);
        tasks.Serve(food, 10, toppings);
        AssertAdvanced(tasks, advanced);
    }

    /// <summary>
    /// The limit is inclusive: servings at 20, 21 and 23 span exactly 3 seconds and count, while a
    /// last one at 23.1 comes too late.
    /// </summary>
    [Theory]
    [InlineData(3.0f, true)]
    [InlineData(3.1f, false)]
    public void Gyoza_served_three_within_three_seconds_count_as_quick(float lastAt, bool quick)
    {
        using var tasks = new Tasks(RestaurantIndex.Ramen);
        tasks.Serve(13, 20);
        tasks.Serve(13, 21);
        tasks.Serve(13, 20 + lastAt);
        Assert.Equal(quick ? 1 : 0, tasks.Progress[11]);
    }

    /// <summary>
    /// Both limits are inclusive and run from the first serving of their kind. Juices at 10, 12 and
    /// 14 span 4 seconds and pass, but 14.5 fails. Croissants start at 10.5, so a third at 40.5 is
    /// exactly 30 seconds later and passes, while 41 fails. Task 18 counts the three croissants in
    /// every row.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 12f, 14f }, 40f, 1)]
    [InlineData(new[] { 10f, 12f, 14.5f }, 40f, 0)]
    [InlineData(new[] { 10f, 12f, 14f }, 40.5f, 1)]
    [InlineData(new[] { 10f, 12f, 14f }, 41f, 0)]
    public void The_croissant_task_needs_three_juices_in_4_s_and_three_croissants_in_30_s(float[] juices, float lastCroissant, int expected)
    {
        using var tasks = new Tasks(RestaurantIndex.Breakfast);
        foreach (var at in juices)
            tasks.Serve(1, at);
        tasks.Serve(15, 10.5f);
        tasks.Serve(15, 11);
        tasks.Serve(15, lastCroissant);
        Assert.Equal((expected, 3), (tasks.Progress[7], tasks.Progress[18]));
    }

    /// <summary>
    /// Task 2 counts each of the 21 servings. Task 7 gains one at the twentieth and another at the
    /// twenty-first, because the run carries on after reaching twenty.
    /// </summary>
    [Fact]
    public void Pizza_counts_twenty_in_a_row_and_every_pizza_after()
    {
        using var tasks = new Tasks(RestaurantIndex.Pizza);
        for (var i = 0; i < 21; i++)
            tasks.Serve(6, i * 10);
        Assert.Equal((2, 21), (tasks.Progress[7], tasks.Progress[2]));
    }

    /// <summary>
    /// Breakfast's task 25 moves for both customers, even the worried one, while 15, 16 and 17 move
    /// only in the happy oldWomen row. Ramen's happy redHead moves task 16 twice.
    /// </summary>
    [Theory]
    [InlineData(RestaurantIndex.Breakfast, CharacterNames.oldWomen, animationState.happy, new[] { 25, 15, 17, 16 })]
    [InlineData(RestaurantIndex.Breakfast, CharacterNames.korean, animationState.worried, new[] { 25 })]
    [InlineData(RestaurantIndex.Ramen, CharacterNames.redHead, animationState.happy, new[] { 15, 16, 16 })]
    [InlineData(RestaurantIndex.Pizza, CharacterNames.Santa, animationState.happy, new[] { 15 })]
    public void A_served_customer_advances_the_tasks_of_its_character_and_mood(int restaurant, CharacterNames name, animationState mood, int[] advanced)
    {
        using var tasks = new Tasks(restaurant);
        tasks.Script.ServeCustomerTasks(Tasks.Customer(name, mood));
        AssertAdvanced(tasks, advanced);
    }

    /// <summary>
    /// The normal mood counts as satisfied. Seafood's run first counts at the 25th customer, since
    /// 24 leave task 20 at zero; in Breakfast even 30 customers do not move it.
    /// </summary>
    [Theory]
    [InlineData(RestaurantIndex.Seafood, 25, 1)]
    [InlineData(RestaurantIndex.Seafood, 24, 0)]
    [InlineData(RestaurantIndex.HabibiHouse, 20, 1)]
    [InlineData(RestaurantIndex.Breakfast, 30, 0)]
    public void Satisfied_customers_in_a_row_count_past_the_restaurant_threshold(int restaurant, int served, int expected)
    {
        using var tasks = new Tasks(restaurant);
        for (var i = 0; i < served; i++)
            tasks.Script.ServeCustomerTasks(Tasks.Customer(CharacterNames.korean, animationState.normal));
        Assert.Equal(expected, tasks.Progress[20]);
    }

    /// <summary>
    /// Progress starts one short of the target, so a single NoBurnt completes the task. After that
    /// neither the reset nor another NoBurnt changes it, even with isBurnt set.
    /// </summary>
    [Fact]
    public void A_burn_restarts_the_no_burn_task_only_while_it_is_in_progress()
    {
        using var tasks = new Tasks(RestaurantIndex.Pizza, (progress, _) => progress[13] = Target(1, 13) - 1);
        tasks.Script.NoBurnt(0);
        Assert.Equal(1, tasks.Status[13]);

        tasks.Script.isBurnt = true;
        tasks.Script.ResetTask(13);
        tasks.Script.NoBurnt(0);
        Assert.Equal((1, Target(1, 13)), (tasks.Status[13], tasks.Progress[13]));

        // Putting the status back to 0 by hand leaves only that condition different, and the same
        // reset now clears the progress.
        tasks.Status[13] = 0;
        tasks.Script.ResetTask(13);
        Assert.Equal(0, tasks.Progress[13]);
    }

    /// <summary>
    /// The whole counter array is compared, so the four calls together must add exactly one to
    /// tasks 6, 9 and 21; the call with an empty spot may not add a second step.
    /// </summary>
    [Fact]
    public void All_four_pizza_spots_filled_and_the_first_cooking_step_advance_their_tasks()
    {
        using var tasks = new Tasks(RestaurantIndex.Pizza);
        tasks.Script.AllPlaceFilledTask([true, true, true, false]);
        tasks.Script.AllPlaceFilledTask([true, true, true, true]);
        tasks.Script.CookOrder(0);
        tasks.Script.EarnTipTask();
        AssertAdvanced(tasks, [6, 9, 21]);
    }

    /// <summary>
    /// Builds the full array of expected counters from the task numbers, so unlisted tasks must
    /// still be at zero. The list [14, 14, 24] expects 2 at index 14 and 1 at index 24; the order
    /// of the numbers plays no part. The counters must have started at zero.
    /// </summary>
    private static void AssertAdvanced(Tasks tasks, int[] advanced)
    {
        var expected = new int[TasksScriptableObject.TaskCount];
        foreach (var task in advanced)
            expected[task]++;
        Assert.Equal(expected, tasks.Progress.Take(TasksScriptableObject.TaskCount).ToArray());
    }

    [Fact]
    public void In_the_upgrade_scene_a_completed_task_offers_its_claim_at_the_top_and_the_claimed_one_sinks_to_the_bottom()
    {
        using var road = Road.OnMap();
        road.Data.taskData[5] = Target(0, 5);
        // The edited progress is passed on before the scene changes, so the upgrade scene starts
        // with task 5 complete.
        road.Data.UpdateTaskInfo();
        road.Go(Road.BreakfastUpgrade);
        var tasks = road.Host.Component<TaskScript>();
        var card = tasks.listTaskCard[5];
        var dot = tasks.TaskReminder!;

        Assert.Equal(TasksScriptableObject.TaskCount, tasks.listTaskCard.Count);
        Assert.True(card.ClaimShown);
        Assert.True(dot.ActiveSelf);
        // Sibling index 0 is the top of the list and TaskCount - 1 the bottom.
        Assert.Equal(0, card.Transform.GetSiblingIndex());

        // The claim goes through the button's click event rather than GetReward, so the card's
        // wiring is tested too.
        card.BtnClaim.OnClick.Invoke();

        Assert.Equal(2, road.Data.taskStatus[5]);
        Assert.True(card.TikClaimed.ActiveSelf);
        Assert.False(dot.ActiveSelf);
        Assert.Equal(TasksScriptableObject.TaskCount - 1, card.Transform.GetSiblingIndex());
    }
}
