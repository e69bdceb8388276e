/*
 * Plays the first level of several restaurants and checks that the tutorial's box and guide do not
 * overlap the customers' order bubbles. The test alternates between measuring the screen and
 * letting the player act for half a second. CoveredBubbles does the measuring, adding faults to
 * the caller's list and returning how many bubbles it saw.
 */
using Quorvel.AutoPlayer;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Level;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Tests.Tutorials;

/// <summary>What a level tutorial's box leaves on screen while the player reads it.</summary>
public sealed class TutorialBoxTests
{
    [Theory]
    [InlineData("pizza")]
    [InlineData("ramen")]
    [InlineData("habibihouse")]
    public void The_first_levels_tutorial_box_and_guide_leave_the_order_bubbles_visible(string restaurant)
    {
        var player = Players.For(restaurant);
        using var host = LevelSession.Start(player, PlayerProfile.Load(restaurant + "-steady"), 1);
        var help = host.Component<KitchenLevelTutorial>();
        var customer = host.Component<Customer>();
        var data = host.Component<DataManager>();
        // A copy, so that a flag changed in the live collection shows up as a difference and ends
        // the loop.
        var seen = data.isSeenCoreHelpCategory.ToArray();
        var (faults, bubbles) = (new List<string>(), 0);
        while (!host.Component<GameFinisher>().isFinishGame && data.isSeenCoreHelpCategory.SequenceEqual(seen))
        {
            if (help.helpPanel.GameObject.ActiveInHierarchy)
                bubbles += CoveredBubbles(host, help, customer, faults);
            player.Play(host, 0.5);
        }
        // The same overlap is met again at each sample, so repeats are dropped from the message.
        Assert.True(faults.Count == 0, string.Join("; ", faults.Distinct()));
        // Without a single bubble seen, the check above would pass while proving nothing.
        Assert.NotEqual(0, bubbles);
    }

    /// <summary>Adds each order bubble of a seated customer the box or its guide covers; how many bubbles there were.</summary>
    public static int CoveredBubbles(HeadlessHost host, TutorialController help, Customer customer, List<string> faults)
    {
        var pieces = Layout.ScreenPieces.Of(host);
        var box = pieces.Where(p => p.IsUnder(help.helpPanel.PanelTransform.GameObject)).Select(p => p.Bounds).ToList();
        var bubbles = pieces.Where(p => p.Owner.Name == "Cloud" && customer.tempCustomers.Any(c => p.IsUnder(c))).Select(p => p.Bounds).ToList();
        // Edges that only touch give an overlap of zero width or height and are not a fault.
        foreach (var bubble in bubbles.Where(b => box.Any(p => p.Intersect(b) is { Width: > 0, Height: > 0 })))
            faults.Add($"step {help.step} covers the bubble at {bubble}");
        return bubbles.Count;
    }
}
