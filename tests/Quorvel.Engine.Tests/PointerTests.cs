/*
 * Checks how pointer input finds its way to game objects: interface before colliders, sorting
 * order, capture during a press, dragging, hover, and several changes within one frame. Scenes are
 * put together from Box, a sprite with a collider, and Panel, a shape meant to sit under a canvas.
 * Tests then move the pointer through a headless host or pass an InputFrame straight to the world.
 * Small behaviours append what they receive to a journal list that objects of a test share, so
 * assertions compare the order of events across objects, often after filtering out hover and drag
 * lines.
 */
using System.Numerics;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Tests;

public class PointerTests
{
    /// <summary>Records the pointer events it gets as "name:Event".</summary>
    private sealed class Catcher : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler, IPointerEnterHandler, IPointerExitHandler
    {
        /// <summary>
        /// The list created here is replaced by the test's shared one right after AddComponent.
        /// Anything received before that would land in a list that no test reads.
        /// </summary>
        public List<string> Journal { get; set; } = new();
        public void OnPointerDown(PointerEventData e) => Journal.Add($"{Name}:Down");
        public void OnPointerUp(PointerEventData e) => Journal.Add($"{Name}:Up");
        public void OnPointerClick(PointerEventData e) => Journal.Add($"{Name}:Click");
        public void OnDrag(PointerEventData e) => Journal.Add($"{Name}:Drag");
        public void OnPointerEnter(PointerEventData e) => Journal.Add($"{Name}:Enter");
        public void OnPointerExit(PointerEventData e) => Journal.Add($"{Name}:Exit");
    }

    /// <summary>
    /// Makes an object that is hit through its collider. The box reaches to both sides of its
    /// position: with centre 400 and size 100 it covers 350 to 450. Pass the same journal to
    /// several boxes to get their events in one sequence.
    /// </summary>
    private static GameObject Box(string name, Vector2 at, List<string> journal, Transform? parent = null, int order = 0, string tag = "Untagged")
    {
        var obj = new GameObject(name, parent) { Tag = tag };
        obj.Transform.LocalPosition = new Vector3(at, 0);
        obj.Transform.Size = new Vector2(100, 100);
        obj.AddComponent<SpriteRenderer>().SortingOrder = order;
        obj.AddComponent<BoxCollider2D>();
        obj.AddComponent<Catcher>().Journal = journal;
        return obj;
    }

    /// <summary>
    /// Makes an object without a collider, which the pointer finds only if an ancestor carries a
    /// Canvas. With dragOnly it handles drags alone, so presses and clicks leave no line in the
    /// journal.
    /// </summary>
    private static GameObject Panel(string name, Vector2 at, List<string> journal, Transform canvas, bool dragOnly = false)
    {
        var obj = new GameObject(name, canvas);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        obj.Transform.Size = new Vector2(200, 200);
        obj.AddComponent<ShapeRenderer>();
        if (dragOnly)
            obj.AddComponent<DragOnly>().Journal = journal;
        else
            obj.AddComponent<Catcher>().Journal = journal;
        return obj;
    }

    [Fact]
    public void A_press_goes_to_ui_above_colliders_and_to_the_topmost_collider_otherwise()
    {
        var journal = new List<string>();
        Transform canvas = null!;
        using var host = Hosts.WithScene(() =>
        {
            Box("Low", new Vector2(500, 500), journal, order: 1);
            Box("High", new Vector2(520, 500), journal, order: 5);
            canvas = new GameObject("Canvas").Transform;
            canvas.GameObject.AddComponent<Canvas>();
            Panel("Panel", new Vector2(1500, 500), journal, canvas);
            // Shares its place with the panel and has by far the highest sorting order, so a panel
            // that still wins shows that sorting order does not lift a collider above the
            // interface.
            Box("UnderPanel", new Vector2(1500, 500), journal, order: 99);
        });
        host.Step();

        // The point 510 lies inside both boxes, which cover 450 to 550 and 470 to 570, so sorting
        // order 5 against 1 decides.
        host.TapAt(new Vector2(510, 500));
        host.TapAt(new Vector2(1500, 500));

        Assert.Equal(new[] { "High:Down", "High:Up", "High:Click", "Panel:Down", "Panel:Up", "Panel:Click" },
            journal.Where(j => !j.EndsWith("Enter") && !j.EndsWith("Exit") && !j.EndsWith("Drag")));
    }

    [Fact]
    public void A_pressed_collider_keeps_the_pointer_until_release_even_when_switched_off()
    {
        var journal = new List<string>();
        GameObject plate = null!;
        using var host = Hosts.WithScene(() => plate = Box("Plate", new Vector2(300, 300), journal));
        host.Step();

        host.PointerDown(new Vector2(300, 300));
        // Switched off in mid-press, the collider can no longer be found under the pointer. The
        // later events can reach the plate only because the press is bound to it.
        plate.GetComponent<BoxCollider2D>()!.Enabled = false;
        host.PointerMove(new Vector2(900, 600));
        host.Step();
        host.PointerUp();

        // The release still arrives, so a carried object can always be put down, but no Click
        // follows, as the pointer let go far from the plate.
        Assert.Equal(new[] { "Plate:Down", "Plate:Drag", "Plate:Drag", "Plate:Up" }, journal.Where(j => !j.EndsWith("Enter") && !j.EndsWith("Exit")));
    }

    [Fact]
    public void A_ui_drag_past_the_threshold_goes_to_the_scrolling_parent_and_cancels_the_click()
    {
        var journal = new List<string>();
        using var host = Hosts.WithScene(() =>
        {
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<Canvas>();
            // The scroller handles only drags and the button only clicks. A drag that begins on
            // the button therefore has to look for its handler among the parents.
            var scroller = Panel("Scroller", new Vector2(800, 500), journal, canvas.Transform, dragOnly: true);
            var button = new GameObject("Button", scroller.Transform);
            button.Transform.Size = new Vector2(80, 80);
            button.AddComponent<ShapeRenderer>();
            button.AddComponent<ClickOnly>().Journal = journal;
        });
        host.Step();

        // The button sits at its parent's position, 800,500, so the pointer travels 60 units from
        // it, which is past the drag threshold.
        host.Drag(host.Get("Button"), new Vector2(800, 560), steps: 4);
        Assert.Contains("Scroller:Drag", journal);
        Assert.DoesNotContain("Button:Click", journal);

        // Starting with an empty journal, a plain tap must click again: the drag cancelled its own
        // press and did not disable the button.
        journal.Clear();
        host.Tap("Button");
        Assert.Contains("Button:Click", journal);
    }

    [Fact]
    public void Hover_enters_and_exits_and_skips_the_dragged_item()
    {
        var journal = new List<string>();
        using var host = Hosts.WithScene(() =>
        {
            Box("Trash", new Vector2(100, 900), journal, order: 0);
            Box("Egg", new Vector2(600, 600), journal, order: 10);
        });
        host.Step();

        host.Drag(host.Get("Egg"), new Vector2(100, 900));
        Assert.Contains("Trash:Enter", journal);
        // This point is clear of both boxes, so the item that was entered has to be told that the
        // pointer left.
        host.PointerMove(new Vector2(1000, 100));
        Assert.Contains("Trash:Exit", journal);
    }

    [Fact]
    public void An_idle_pointer_still_sees_hover_listeners_that_come_and_go()
    {
        var journal = new List<string>();
        using var host = Hosts.WithScene(() => { });
        // The pointer comes to rest before anything is there. The box then appears beneath it, and
        // Enter must come from the next frame alone, without a move.
        host.PointerMove(new Vector2(300, 300));
        var first = Box("First", new Vector2(300, 300), journal);
        host.Step();
        Assert.Equal(["First:Enter"], journal);

        host.World.Destroy(first);
        host.Step(2);
        Box("Second", new Vector2(700, 300), journal);
        host.PointerMove(new Vector2(700, 300));
        // Compared without a filter, so it also proves that the destroyed box got no Exit, and
        // that a hover target that vanished does not keep the next one from being noticed.
        Assert.Equal(["First:Enter", "Second:Enter"], journal);
    }

    [Fact]
    public void RaycastAll_returns_tagged_colliders_topmost_first_and_ignores_ui()
    {
        var journal = new List<string>();
        using var host = Hosts.WithScene(() =>
        {
            Box("Pan", new Vector2(400, 400), journal, order: 2, tag: "pan1");
            Box("Counter", new Vector2(420, 420), journal, order: 1, tag: "counter");
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<Canvas>();
            Panel("Cover", new Vector2(400, 400), journal, canvas.Transform);
        });

        // Pan covers 350 to 450 and Counter 370 to 470 on both axes, so 410,410 lies in both, and
        // the higher sorting order comes first. The panel covers the point too, but has no
        // collider and so is absent from physics queries.
        var hits = Physics2D.RaycastAll(new Vector2(410, 410));
        Assert.Equal(new[] { "pan1", "counter" }, hits.Select(h => h.Tag));
        Assert.Equal("pan1", Physics2D.Raycast(new Vector2(410, 410))?.Tag);
        // On empty ground the list is empty rather than null, while the single query gives null.
        Assert.Empty(Physics2D.RaycastAll(new Vector2(1900, 50)));
        Assert.Null(Physics2D.Raycast(new Vector2(1900, 50)));
    }

    [Fact]
    public void Colliders_and_canvases_added_or_destroyed_after_creation_count_for_the_pointer()
    {
        var journal = new List<string>();
        GameObject pan = null!, cover = null!;
        using var host = Hosts.WithScene(() =>
        {
            // Neither part can be hit yet: the pan lacks a collider, and the sheet's parent lacks
            // a canvas.
            pan = new GameObject("Pan") { Tag = "pan" };
            pan.Transform.LocalPosition = new Vector3(400, 400, 0);
            pan.Transform.Size = new Vector2(100, 100);
            cover = new GameObject("Cover");
            Panel("Sheet", new Vector2(400, 400), journal, cover.Transform);
        });
        var at = new Vector2(410, 410);
        Assert.Null(Physics2D.Raycast(at));

        // No frame runs between adding a component and asking, so the hit lookup has to notice
        // additions at once.
        var collider = pan.AddComponent<BoxCollider2D>();
        Assert.Equal("pan", Physics2D.Raycast(at)?.Tag);
        // Topmost may be null, and xUnit fails this assertion for null as well as for true, so it
        // demands a hit that is a collider.
        Assert.False(host.World.Hits.Topmost(at)?.Ui);

        // A canvas on the parent is enough to turn the sheet into interface, which now hides the
        // collider at the same point.
        var canvas = cover.AddComponent<Canvas>();
        Assert.True(host.World.Hits.Topmost(at)?.Ui);

        Component.Destroy(canvas);
        Component.Destroy(collider);
        // Destroyed components get a frame to go away before the lookup is asked again.
        host.Step();
        Assert.Null(Physics2D.Raycast(at));
        Assert.Null(host.World.Hits.Topmost(at));
    }

    [Fact]
    public void A_canvas_group_that_does_not_block_lets_the_pointer_through()
    {
        var journal = new List<string>();
        CanvasGroup group = null!;
        using var host = Hosts.WithScene(() =>
        {
            var back = new GameObject("Back");
            back.AddComponent<Canvas>();
            Panel("Under", new Vector2(500, 500), journal, back.Transform);
            var front = new GameObject("Front");
            // The panels coincide, so the canvas order alone puts "Over" in front.
            front.AddComponent<Canvas>().SortOrder = 13;
            group = front.AddComponent<CanvasGroup>();
            Panel("Over", new Vector2(500, 500), journal, front.Transform);
        });
        host.Step();
        host.TapAt(new Vector2(500, 500));
        // The front panel stays visible in the scene and merely stops blocking, so the same tap
        // must now fall through to the panel behind it.
        group.BlocksRaycasts = false;
        host.TapAt(new Vector2(500, 500));

        Assert.Equal(new[] { "Over:Click", "Under:Click" }, journal.Where(j => j.EndsWith("Click")));
    }

    /// <summary>
    /// Has no drag handler on purpose: a drag starting here must pass to a parent, as in the
    /// scrolling test.
    /// </summary>
    private sealed class ClickOnly : Behaviour, IPointerClickHandler
    {
        public List<string> Journal { get; set; } = new();
        public void OnPointerClick(PointerEventData e) => Journal.Add($"{Name}:Click");
    }

    /// <summary>Notes what polling code sees of the pointer each frame.</summary>
    private sealed class Poller : Behaviour
    {
        public List<string> Journal { get; set; } = new();
        /// <summary>
        /// Two separate checks, because a quick tap can make both flags true in the same frame.
        /// </summary>
        protected internal override void Update()
        {
            if (PointerInput.Pressed)
                Journal.Add("Polled:Pressed");
            if (PointerInput.Released)
                Journal.Add("Polled:Released");
        }
    }

    [Fact]
    public void A_press_and_release_inside_one_frame_press_click_and_release_in_order()
    {
        var journal = new List<string>();
        Transform canvas = null!;
        using var host = Hosts.WithScene(() =>
        {
            Box("Plate", new Vector2(300, 300), journal);
            canvas = new GameObject("Canvas").Transform;
            canvas.GameObject.AddComponent<Canvas>();
            Panel("Button", new Vector2(1500, 500), journal, canvas);
            new GameObject("Poller").AddComponent<Poller>().Journal = journal;
        });
        host.Step();

        host.QuickTapAt(new Vector2(300, 300));
        host.QuickTapAt(new Vector2(1500, 500));

        // For each tap the handler events come before the polled lines, so code in Update can rely
        // on the handlers having run already. Both flags show up although the pointer was down for
        // less than a frame.
        Assert.Equal(new[] { "Plate:Down", "Plate:Up", "Plate:Click", "Polled:Pressed", "Polled:Released", "Button:Down", "Button:Up", "Button:Click", "Polled:Pressed", "Polled:Released" },
            journal.Where(j => !j.EndsWith("Enter") && !j.EndsWith("Exit")));
    }

    [Fact]
    public void A_release_and_a_new_press_inside_one_frame_end_the_old_press_before_the_new_one()
    {
        var journal = new List<string>();
        using var host = Hosts.WithScene(() =>
        {
            Box("First", new Vector2(300, 300), journal);
            Box("Second", new Vector2(900, 300), journal);
        });
        host.PointerDown(new Vector2(300, 300));

        // The frame ends as the earlier one did, with the pointer held down, so its final state
        // alone would look like one long press that moved. Only PointerChanges tells of the
        // release at 300,300 and the new press at 900,300, and they must be handled in that order.
        host.World.RunFrame(HeadlessHost.FrameSeconds, new InputFrame(new Vector2(900, 300), true, InputFrame.NoKeys,
            PointerChanges: [new PointerChange(new Vector2(300, 300), false), new PointerChange(new Vector2(900, 300), true)]));

        // The old press ends in a Click, because it was released over the box where it began.
        Assert.Equal(new[] { "First:Down", "First:Up", "First:Click", "Second:Down" },
            journal.Where(j => !j.EndsWith("Enter") && !j.EndsWith("Exit") && !j.EndsWith("Drag")));
    }

    /// <summary>Follows the pointer while dragged and notes where it was when let go.</summary>
    private sealed class Carried : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
    {
        public List<string> Journal { get; set; } = new();
        public void OnPointerDown(PointerEventData e) => Journal.Add("Down");
        /// <summary>
        /// Each drag moves the object, and the release only reads where it stands. A release
        /// delivered before the last drag would therefore write an outdated position.
        /// </summary>
        public void OnDrag(PointerEventData e) => Transform.Position = new Vector3(e.Position, 0);
        public void OnPointerUp(PointerEventData e) => Journal.Add($"Up at {Transform.Position.X},{Transform.Position.Y}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_collider_let_go_between_two_frames_is_carried_to_the_release_point_first(bool quick)
    {
        var journal = new List<string>();
        GameObject item = null!;
        using var host = Hosts.WithScene(() =>
        {
            // The box's own Catcher gets a throwaway list, so the journal holds only the lines
            // written by Carried.
            item = Box("Toast", new Vector2(300, 300), []);
            item.AddComponent<Carried>().Journal = journal;
        });
        host.Step();

        // Both ways of letting go must give the same result: a flick, which ends between two
        // frames, and a drag spread over several.
        if (quick)
            host.Flick(item, new Vector2(900, 600));
        else
            host.Drag(item, new Vector2(900, 600));

        // Compared whole, so there is exactly one press and one release, and the object stands at
        // the release point when Up arrives.
        Assert.Equal(["Down", "Up at 900,600"], journal);
    }

    /// <summary>
    /// Leaves out press and click handlers, so it can act as a scrolling parent without claiming
    /// the clicks meant for its children.
    /// </summary>
    private sealed class DragOnly : Behaviour, IDragHandler
    {
        public List<string> Journal { get; set; } = new();
        public void OnDrag(PointerEventData e) => Journal.Add($"{Name}:Drag");
    }
}
