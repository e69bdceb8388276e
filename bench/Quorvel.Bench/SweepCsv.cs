/*
 * Writes sweep rows to a CSV file, a fixed header first and then one line per row in the order
 * given, replacing a file already at the path.
 */
using System.Globalization;
using Quorvel.AutoPlayer.Campaign;

namespace Quorvel.Bench;

/// <summary>The sweep's rows, one a line, for a spreadsheet.</summary>
public static class SweepCsv
{
    public static void Write(string path, IEnumerable<SweepRow> rows)
    {
        using var file = new StreamWriter(path);
        file.WriteLine("restaurant,mode,profile,pace,level,goal1,goal2,goal3,coins,stars,served,lost,desserts ordered,desserts served,xp");
        foreach (var r in rows)
        {
            // Goals span three columns: a gem rush with goal 500 gives "500,,", leaving goal2 and
            // goal3 blank, while other rows need three goals to stay aligned with the header.
            var goals = r.GemRush ? $"{r.Goals[0]},," : string.Join(',', r.Goals);
            file.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{r.Restaurant},{(r.GemRush ? "gemrush" : "level")},{r.Profile},{r.Pace},{(r.GemRush ? r.Level + 1 : r.Level)},{goals},{r.Coins},{r.Stars},{r.Served},{r.Lost},{r.DessertsOrdered},{r.DessertsServed},{r.Xp}"));
        }
    }
}
