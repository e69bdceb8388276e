/*
 * Starts a headless session of level 5, brings it to one of four awkward moments, taps pause and
 * lets a second pass. The menu must then either be closed or stand at full size with the game
 * paused. An open menu is resumed first, so both outcomes end in the same check: the level runs at
 * normal time scale.
 */
using System.Numerics;
using Quorvel.AutoPlayer;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Level;

public sealed class PauseMenuTests
{
    private static readonly PlayerProfile Steady = PlayerProfile.Load("breakfast-steady");

    /// <summary>Seconds into the scene at which the start panel's card is shrinking away.</summary>
    private const double StartPanelClosing = 4.7;

    public static TheoryData<string> Moments() => new() { "after a resume", "two quick taps", "start panel closing", "last second" };

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_pause_menu_opens_at_full_size_or_not_at_all(string moment)
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, level: 5);
        var manager = host.Component<Manager>();
        switch (moment)
        {
            case "after a resume":
                host.Advance(8);
                TapPause(host);
                host.Advance(1);
                host.Tap("ResumeBtn");
                host.Advance(1);
                TapPause(host);
                break;
            case "two quick taps":
                host.Advance(8);
                TapPause(host);
                // A single frame separates the two taps, so the second arrives almost at once
                // after the first.
                host.Step();
                TapPause(host);
                break;
            case "start panel closing":
                host.Advance(StartPanelClosing);
                TapPause(host);
                break;
            case "last second":
                // Steps frame by frame, so the tap falls on the first frame at which the time
                // spent has reached the level's limit.
                while (manager.deltaTimeSpend < manager.timeOfEachLvl)
                    host.Step();
                TapPause(host);
                break;
        }
        host.Advance(1);

        var card = manager.panelMenu.Transform.Find("Card")!;
        // Both outcomes pass; a card left part-way through its scaling fails, because its scale is
        // compared with exactly one.
        if (manager.panelMenu.ActiveSelf)
        {
            Assert.Equal(Vector2.One, card.LocalScale);
            Assert.Equal(Manager.MenuOpen, manager.isPaused);
            host.Tap("ResumeBtn");
            host.Advance(1);
        }
        Assert.Equal(Manager.Running, manager.isPaused);
        Assert.Equal(1, Time.TimeScale);
    }

    private static void TapPause(HeadlessHost host) => host.QuickTap(host.Get("PauseButton"));
}
