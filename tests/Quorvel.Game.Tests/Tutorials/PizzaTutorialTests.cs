/*
 * Plays the first pizza level with its tutorial and checks how the first board behaves while steps
 * run and after they end. One test lets the automatic player finish the level while BoardWatch, a
 * component in the same world, samples the board each frame and files the result under the current
 * step. The other drives the kitchen by hand to the baked pizza, then makes the same drop twice,
 * once under the tutorial and once after it.
 */
using System.Numerics;
using Quorvel.AutoPlayer;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Level;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Tutorials;

public sealed class PizzaTutorialTests
{
    /// <summary>Samples each frame, by step, whether the first board is in view and whether it takes a baked pizza.</summary>
    private sealed class BoardWatch : Behaviour
    {
        public HelpPizza Help = null!;
        public FoodsOfPizza Food = null!;
        public readonly SortedDictionary<int, (bool Board, bool Parking)> Seen = new();
        public bool DoughOnBoardForSecondPizza;

        protected override void Update()
        {
            if (!Help.MyRefs.DataManager!.ThisLvlHasHelp)
                return;
            var board = Food.tableSpot[0];
            // An active board can still have its sprite switched off, so both are needed to count
            // as in view.
            var shown = board.ActiveInHierarchy && board.GetComponent<SpriteRenderer>()!.Enabled;
            var parking = Help.lockPlate0Image.ActiveInHierarchy;
            // The first frame of a step seeds its entry and later frames are ANDed in, so samples
            // of true, false, true end as false: one bad frame marks the whole step.
            var before = Seen.GetValueOrDefault(Help.step, (Board: true, Parking: parking));
            Seen[Help.step] = (before.Board && shown, before.Parking && parking);
            // One such frame is enough, as the flag is not reset.
            if (Help.step == 9 && Food.rawPizzaInPlace[0].Layer(0).ActiveInHierarchy)
                DoughOnBoardForSecondPizza = true;
        }
    }

    [Fact]
    public void The_first_board_stays_in_view_at_every_step_and_takes_no_baked_pizza_from_the_first_serving_to_the_second_customer()
    {
        var player = new PizzaPlayer();
        using var host = LevelSession.Start(player, PlayerProfile.Load("pizza-steady"), 1);
        // Both references must be set before the host runs another frame, because Update reads
        // them without a null check.
        var watch = new GameObject("BoardWatch").AddComponent<BoardWatch>();
        (watch.Help, watch.Food) = (host.Component<HelpPizza>(), host.Component<FoodsOfPizza>());

        Assert.True(player.Play(host, LevelResult.TimeLimitSeconds));

        var steps = Enumerable.Range(0, watch.Help.helpRepo.helpPanel.Count).ToArray();
        // The keys come out sorted, so this also proves that no step was skipped while the
        // tutorial ran.
        Assert.Equal(steps, watch.Seen.Keys);
        Assert.All(watch.Seen, s => Assert.True(s.Value.Board, "board hidden at step " + s.Key));
        // Parking is false for a step if the lock image was off in any of its frames; that must
        // hold for steps 5 to 11 and no others.
        Assert.Equal(steps.Where(s => s is >= 5 and <= 11), watch.Seen.Where(s => !s.Value.Parking).Select(s => s.Key));
        Assert.True(watch.DoughOnBoardForSecondPizza);
        Assert.True(watch.Food.tableSpot[0].GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(watch.Help.lockPlate0Image.ActiveInHierarchy);
    }

    [Fact]
    public void A_baked_pizza_dropped_on_the_first_spot_waits_there_only_once_the_tutorial_is_over()
    {
        using var host = LevelSession.Start(new PizzaPlayer(), PlayerProfile.Load("pizza-steady"), 1);
        var help = host.Component<HelpPizza>();
        var food = host.Component<FoodsOfPizza>();
        var snap = host.Component<SnapControllerOfPizza>();
        void Drop(GameObject item, Transform onto) => host.Drag(item, new Vector2(onto.Position.X, onto.Position.Y + Draggable.LiftOnPress));
        host.AdvanceUntil(() => help.ButtonTabSkip.GameObject.ActiveInHierarchy, 20);
        host.TapWhenRead(help.ButtonTabSkip.GameObject);
        host.Tap(food.foodColiderInDesk[(int)PizzaKitchenware.pizzaDough]);
        host.Advance(1);
        Drop(food.pepperoniDrag.GameObject, food.tableSpot[0].Transform);
        Drop(food.rawPizzaInPlace[0], snap.ovenSnapPoints[0]);
        // The wait is limited to the oven's own duration plus one second.
        host.AdvanceUntil(() => help.step == 5, food.Duration(PizzaKitchenware.oven) + 1);

        Drop(food.cookedPizzaInOven[0], food.tableSpot[0].Transform);
        // The refused pizza is still in the oven, the place is empty and the step has not moved.
        Assert.Equal((5, true, false), (help.step, food.cookedPizzaInOven[0].ActiveSelf, food.cookedPizzaInPlace[0].ActiveSelf));

        // Jumping to the last step lets a single completed order end the tutorial, which clears
        // the flag checked next.
        help.GoToStep(help.helpRepo.helpPanel.Count - 1);
        help.OrderCompleted();
        Assert.False(host.Component<DataManager>().ThisLvlHasHelp);
        Drop(food.cookedPizzaInOven[0], food.tableSpot[0].Transform);
        Assert.Equal((false, true), (food.cookedPizzaInOven[0].ActiveSelf, food.cookedPizzaInPlace[0].ActiveSelf));
    }
}
