using Quorvel.Engine.Hosting;
using Quorvel.Game.Level;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Tests.Tutorials;

public static class TutorialBoxes
{
    /// <summary>The tutorial's box and its guide cover no order bubble of a seated customer; how many bubbles there were.</summary>
    public static int AssertBubblesShow(HeadlessHost host, TutorialController help, Customer customer)
    {
        var pieces = Layout.ScreenPieces.Of(host);
        var box = pieces.Where(p => p.IsUnder(help.helpPanel.PanelTransform.GameObject)).Select(p => p.Bounds).ToList();
        var bubbles = pieces.Where(p => p.Owner.Name == "Cloud" && customer.tempCustomers.Any(c => p.IsUnder(c))).Select(p => p.Bounds).ToList();
        foreach (var bubble in bubbles)
            Assert.False(box.Any(b => b.Intersect(bubble) is { Width: > 0, Height: > 0 }), $"step {help.step} covers the bubble at {bubble}");
        return bubbles.Count;
    }
}
