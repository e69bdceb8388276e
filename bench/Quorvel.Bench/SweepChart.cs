using Quorvel.AutoPlayer;
using Quorvel.AutoPlayer.Campaign;
using ScottPlot;

namespace Quorvel.Bench;

/// <summary>
/// Coins per level of a steady kitchen at the casual pace, one solid line per restaurant, against its
/// three goals (dashed) and what the same pace earns with no upgrades (dotted).
/// </summary>
public static class SweepChart
{
    public static void Write(string path, IReadOnlyList<SweepRow> rows)
    {
        var plot = new Plot();
        var palette = new ScottPlot.Palettes.Category10();
        var restaurants = rows.Select(r => r.Restaurant).Distinct().ToList();
        for (var i = 0; i < restaurants.Count; i++)
        {
            var color = palette.GetColor(i);
            var steady = Levels(rows, restaurants[i], "steady");
            var levels = steady.Select(r => (double)r.Level).ToArray();
            Line(plot, levels, steady.Select(r => (double)r.Coins).ToArray(), color, LinePattern.Solid, 2, $"{restaurants[i]} coins, steady kitchen");
            Line(plot, levels, Levels(rows, restaurants[i], "none").Select(r => (double)r.Coins).ToArray(), color, LinePattern.Dotted, 1, $"{restaurants[i]} coins, no upgrades");
            for (var g = 0; g < 3; g++)
                Line(plot, levels, steady.Select(r => (double)r.Goals[g]).ToArray(), color.WithAlpha(0.4 + 0.2 * g), LinePattern.Dashed, 1, g == 2 ? $"{restaurants[i]} goals 1 to 3" : null);
        }
        plot.Title("Coins per level at the casual pace against the three goals");
        plot.XLabel("level");
        plot.YLabel("coins");
        plot.ShowLegend(Alignment.UpperLeft);
        plot.SavePng(path, 1400, 800);
    }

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
