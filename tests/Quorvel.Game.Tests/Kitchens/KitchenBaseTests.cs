/*
 * Checks the parts that kitchens share, namely the timer ring, dragging, snapping, the
 * speedy-delivery count and the stopping of sounds, without loading a level. The constructor
 * starts a headless host with an empty scene and runs one frame, and Dispose shuts the host down.
 * Each test then builds just the objects it needs, sets their fields by hand and drives them
 * through the host's clock or pointer, or by calling the method directly.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>The shared kitchen pieces on their own, in an otherwise empty scene.</summary>
public sealed class KitchenBaseTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so each case gets its own
    /// host. The scene registers an empty action because the tests create their objects themselves.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Start(scene: "Empty", register: w => w.SceneRegistry.Register("Empty", () => { }));

    public KitchenBaseTests() => _host.Step();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Builds a ring that starts hidden, as a child of its holder. The holder's own state is set
    /// last, so a test can have a ring that is switched on under an inactive holder.
    /// </summary>
    private static FoodsTimer Timer(bool holderActive = true)
    {
        var holder = new GameObject("Timer");
        var timer = holder.AddComponent<FoodsTimer>();
        timer.Object = new GameObject("Ring", holder.Transform);
        timer.fillingBg = timer.Object.AddComponent<Image>();
        timer.Object.SetActive(false);
        holder.SetActive(holderActive);
        return timer;
    }

    /// <summary>
    /// The numbers follow a 10 second ring. Resuming at 5 seconds gives 5 / 10 = 0.5, whatever the
    /// ring showed when it was paused; 2.5 seconds more give about 0.75, and the last 3 would pass
    /// the end, so the fill stops at 0.99.
    /// </summary>
    [Fact]
    public void A_resumed_burn_ring_starts_where_it_stopped_and_fills_in_steps_of_a_hundredth()
    {
        var timer = Timer();
        timer.Activating(10, true);
        _host.Advance(1);
        timer.Pause(5);
        // A second pause in a row must change nothing.
        timer.Pause(5);
        Assert.False(timer.Object.ActiveSelf);
        timer.Resume(5);
        Assert.True(timer.Object.ActiveSelf);
        Assert.Equal(0.5f, timer.fillingBg.FillAmount, 3);
        _host.Advance(2.5);
        Assert.InRange(timer.fillingBg.FillAmount, 0.74f, 0.76f);
        _host.Advance(3);
        Assert.Equal(0.99f, timer.fillingBg.FillAmount, 3);
        Assert.False(timer.timerCoroutine!.IsRunning);
    }

    /// <summary>
    /// No coroutine is started under an inactive holder, so timerCoroutine stays null, and pausing
    /// and resuming have to cope with that.
    /// </summary>
    [Fact]
    public void A_ring_on_an_inactive_holder_shows_but_never_runs_and_a_resume_only_shows_it()
    {
        var timer = Timer(holderActive: false);
        timer.Activating(10, true);
        Assert.True(timer.Object.ActiveSelf);
        Assert.Null(timer.timerCoroutine);
        timer.Pause(0);
        timer.Resume(4);
        Assert.Null(timer.timerCoroutine);
        Assert.True(timer.Object.ActiveSelf);
    }

    [Fact]
    public void A_cooking_ring_turns_its_hand_a_full_turn_and_stops_just_short_of_full()
    {
        var timer = Timer();
        timer.hand = new GameObject("Hand", timer.Object.Transform).Transform;
        timer.Activating(2, false);
        // Slightly more than the 2 seconds of the ring, so it has surely finished: the hand has
        // made its whole turn while the fill rests at 0.99.
        _host.Advance(2.2);
        Assert.Equal(0.99f, timer.fillingBg.FillAmount, 3);
        Assert.Equal(-360, timer.hand.LocalRotation, 1);
    }

    /// <summary>
    /// The four times in the first case span 42 − 40 = 2 seconds and score. A span of 5 is too
    /// long, a span of 0 too short, and three orders are too few.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40, 41, 42, 42 }, 1)]
    [InlineData(new[] { 40, 42, 44, 45 }, 0)]
    [InlineData(new[] { 40, 40, 40, 40 }, 0)]
    [InlineData(new[] { 40, 41, 42 }, 0)]
    public void From_the_fourth_completed_order_a_window_spanning_one_to_three_seconds_scores(int[] seconds, int scored)
    {
        Customer.countOfCustomerInEachLvl = seconds.Length;
        var customer = new GameObject("Customer").AddComponent<Customer>();
        customer.customerDeliverTime = new float[seconds.Length];
        var order = new GameObject("Order").AddComponent<OrderCreateBreakfast>();
        order.customer = customer;
        for (var a = 0; a < seconds.Length; a++)
        {
            // The same fraction is added to each time, so the clock is not on a whole second while
            // the spans stay as listed.
            customer.timePassed = seconds[a] + 0.4f;
            order.calcuteAchivmentSpeedyDeliver(a);
        }
        Assert.Equal(scored, Prefs.GetInt(Order.SpeedyCountKey));
    }

    [Fact]
    public void A_press_and_drag_without_moving_lifts_the_item_above_the_finger()
    {
        var item = new GameObject("0Item");
        // The item is switched on only once its place, size, picture and callback are set, so
        // (500, 500) is the home it returns to at the end.
        item.SetActive(false);
        item.Transform.Position = new Vector3(500, 500, 0);
        item.Transform.Size = new Vector2(100, 100);
        var picture = item.AddComponent<SpriteRenderer>();
        item.AddComponent<BoxCollider2D>();
        var drag = item.AddComponent<Draggable>();
        drag.dragSR = picture;
        var frames = 0;
        drag.draggingCreateFoodCallBack = _ => frames++;
        item.SetActive(true);
        _host.PointerDown(new Vector2(500, 500));
        _host.Step(3);
        // The pointer never moved, so the shift comes from the press alone. Up is towards smaller
        // y, which is why the lift is subtracted.
        Assert.Equal(new Vector3(500, 500 - Draggable.LiftOnPress, 0), item.Transform.Position);
        Assert.True(frames >= 2);
        _host.PointerUp();
        _host.Step();
        Assert.False(drag.isDragged);
        drag.backToFirstStatus();
        Assert.Equal(new Vector3(500, 500, 0), item.Transform.LocalPosition);
    }

    /// <summary>
    /// There are two pictures, and both 0 and 5 are counts without one, so the starting picture
    /// must stay in place.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_station_picture_variant_logs_a_count_it_cannot_show_instead_of_failing(int count)
    {
        var item = new GameObject("Item");
        var drag = item.AddComponent<Draggable>();
        drag.dragSR = item.AddComponent<SpriteRenderer>();
        drag.cookedFoodImg = item.AddComponent<Image>();
        drag.cookedFoodImg.Sprite = "start";
        drag.cookedFoodSprite = ["one", "two"];
        drag.changeImageSprite = true;
        drag.countOfItem = count;
        drag.OnDrag(new PointerEventData());
        drag.changeSpriteOnDrop();
        Assert.Equal("start", drag.cookedFoodImg.Sprite);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Of_two_equally_near_points_the_first_wins_unless_the_later_is_asked_for(bool laterWinsTies, int index)
    {
        var item = new GameObject("Item").AddComponent<Draggable>();
        item.Transform.Position = new Vector3(500, 500, 0);
        static Transform Point(float x)
        {
            var point = new GameObject("Point").Transform;
            point.Position = new Vector3(x, 500, 0);
            return point;
        }

        // Both points lie 50 away from the item at x = 500, inside the 60 given for each, so only
        // the tie rule decides between index 0 and 1.
        var hit = SnapResolver.Nearest(item, [Point(450), Point(550)], [60, 60], laterWinsTies);
        Assert.Equal(index, hit!.Value.Index);
        Assert.True(SnapResolver.Accepts(hit));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void The_level_end_stops_the_active_kitchens_sounds_but_an_event_level_keeps_them(int category, bool stillOn)
    {
        var sfx = new GameObject("Sounds").AddComponent<BreakfastSfx>();
        sfx.breakfastSfx = sfx;
        var frying = new GameObject("Frying").AddComponent<Engine.Audio.AudioSource>();
        sfx.fryingFood.Add(frying);
        // The category reaches stopAllSfxs through the saved preferences, not as an argument, so
        // it must be stored before the call. Category 5 is the event level that keeps its sounds.
        Prefs.SetInt(Customer.CategoryKey, category);
        sfx.stopAllSfxs();
        Assert.Equal(stillOn, frying.Enabled);
    }
}
