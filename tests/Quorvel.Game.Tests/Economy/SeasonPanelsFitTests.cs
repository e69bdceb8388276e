/*
 * Checks on the loaded map that pieces of two season panels stay within the inner line of their
 * card, by comparing both as rectangles in world space.
 */
using System.Numerics;
using Quorvel.Game.Economy;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Progression;

namespace Quorvel.Game.Tests.Economy;

/// <summary>The season panels' packs, path of chests and candy total keep inside their card's inner line.</summary>
public class SeasonPanelsFitTests
{
    [Theory]
    [InlineData(ChristmasSpecialOfferScript.PanelId, "Pack1")]
    [InlineData(ChristmasSpecialOfferScript.PanelId, "Pack2")]
    [InlineData(ChristmasSpecialOfferScript.PanelId, "Pack3")]
    [InlineData(CandyCanePanelBuilder.PanelId, "RewardPath")]
    [InlineData(CandyCanePanelBuilder.PanelId, "TotalIcon")]
    [InlineData(CandyCanePanelBuilder.PanelId, "PlayerCandy")]
    public void The_piece_keeps_inside_the_cards_inner_line(string panel, string piece)
    {
        using var road = Road.OnMap();
        var root = road.Host.World.LoadedScenes.SelectMany(scene => scene.RootObjects).Single(obj => obj.Name == panel);
        var card = root.Transform.Find("Card")!;
        var inside = Ui.CardInside(card.Size);
        // CardInside is laid out around the card's own centre, so the centre is added to move it
        // into the world: an X of -200 on a card centred at 500 becomes 300. The size is not
        // scaled.
        var innerLine = inside with { X = inside.X + card.WorldCenter.X, Y = inside.Y + card.WorldCenter.Y };

        var shape = card.Find("Content/" + piece)!;
        var rect = shape.LocalRect;

        // Two opposite corners are enough for a piece that is not rotated.
        Assert.True(innerLine.Contains(shape.TransformPoint(new Vector2(rect.X, rect.Y))) && innerLine.Contains(shape.TransformPoint(new Vector2(rect.Right, rect.Bottom))),
            $"{piece} at {rect.TransformBounds(shape.WorldMatrix)} leaves {innerLine}");
    }
}
