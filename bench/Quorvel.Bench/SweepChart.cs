/*
 * Draws the sweep's rows as a single PNG of line charts. Write creates a panel for each
 * restaurant, in the order they first appear in the rows, and sizes the image to the grid. Panel
 * fills one with five lines, taking its rows from Levels and drawing through Line.
 */
using Quorvel.AutoPlayer;
using Quorvel.AutoPlayer.Campaign;
using ScottPlot;

namespace Quorvel.Bench;

/// <summary>
/// One panel per restaurant: coins per level of a steady kitchen at the casual pace (solid) against its
/// three goals (dashed) and what the same pace earns with no upgrades (dotted), so each curve reads alone.
/// </summary>
public static class SweepChart
{
    private const int Columns = 2, PanelWidth = 900, PanelHeight = 520;

    public static void Write(string path, IReadOnlyList<SweepRow> rows)
    {
        var restaurants = rows.Select(r => r.Restaurant).Distinct().ToList();
        var panels = new Multiplot();
        panels.AddPlots(restaurants.Count);
        // Rounds up so that an odd last panel still gets a row: five restaurants give (5 + 1) / 2
        // = 3.
        var rowsOfPanels = (restaurants.Count + Columns - 1) / Columns;
        panels.Layout = new ScottPlot.MultiplotLayouts.Grid(rowsOfPanels, Columns);
        var palette = new ScottPlot.Palettes.Category10();
        for (var i = 0; i < restaurants.Count; i++)
            Panel(panels.GetPlot(i), rows, restaurants[i], palette.GetColor(i));
        panels.SavePng(path, PanelWidth * Columns, PanelHeight * rowsOfPanels);
    }

    private static void Panel(Plot plot, IReadOnlyList<SweepRow> rows, string restaurant, Color color)
    {
        var steady = Levels(rows, restaurant, "steady");
        var levels = steady.Select(r => (double)r.Level).ToArray();
        Line(plot, levels, steady.Select(r => (double)r.Coins).ToArray(), color, LinePattern.Solid, 2, "coins, steady kitchen");
        // These coins are matched to the steady kitchen's levels by position alone, so both
        // profiles must cover the same levels.
        Line(plot, levels, Levels(rows, restaurant, "none").Select(r => (double)r.Coins).ToArray(), color, LinePattern.Dotted, 1, "coins, no upgrades");
        // Opacity rises with the goal, 0.3, 0.55 and 0.8, which tells the three dashed lines
        // apart.
        for (var g = 0; g < 3; g++)
            Line(plot, levels, steady.Select(r => (double)r.Goals[g]).ToArray(), Colors.Black.WithAlpha(0.3 + 0.25 * g), LinePattern.Dashed, 1, $"goal {g + 1}");
        plot.Title($"{restaurant}: coins per level at the casual pace");
        plot.XLabel("level");
        plot.YLabel("coins");
        plot.ShowLegend(Alignment.UpperLeft);
    }

    /// <summary>
    /// Leaves a single row per level: skilled rows would repeat each level number, and Gem Rush
    /// rows carry numbers of their own. The sort makes the line run from left to right.
    /// </summary>
    private static List<SweepRow> Levels(IEnumerable<SweepRow> rows, string restaurant, string profile) =>
        rows.Where(r => r.Restaurant == restaurant && r.Profile == profile && !r.GemRush && r.Pace == Pace.Casual).OrderBy(r => r.Level).ToList();

    private static void Line(Plot plot, double[] xs, double[] ys, Color color, LinePattern pattern, float width, string? legend)
    {
        var line = plot.Add.Scatter(xs, ys, color);
        line.LinePattern = pattern;
        line.LineWidth = width;
        line.MarkerSize = 0;
        if (legend is not null)
            line.LegendText = legend;
    }
}
