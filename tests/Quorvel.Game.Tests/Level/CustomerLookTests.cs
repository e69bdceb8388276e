/*
 * Checks how a customer looks and moves: waiting bar colour, mirroring and exit side, arrival at a
 * seat, mood animation and skin. The colour test calls a static function alone, while the others
 * start a CoreWorld and work on its walkers and looks. Where the only row is due at second 300,
 * beyond the fake level's 90 seconds, nobody arrives during the test and the state is set by hand.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Level;

public sealed class CustomerLookTests
{
    [Theory]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0.75f, 0.25f, 0.98039216f, 0.003921569f)]
    [InlineData(0.5001f, 0.4999f, 0.96077484f, 0.0078446f)]
    [InlineData(0.4999f, 1f, 0.92138f, 0.015683f)]
    [InlineData(0.25f, 1f, 0.46078432f, 0.0078431375f)]
    [InlineData(0f, 1f, 0f, 0f)]
    public void Waiting_bar_goes_green_to_yellow_to_red_and_jumps_at_half(float fill, float red, float green, float blue)
    {
        // Above half, red is 1 - fill and green falls only slightly, so 0.75 gives red 0.25 and
        // green 0.98. Below half, red stays at 1 and green shrinks with fill, so 0.25 gives green
        // 0.46. Crossing half moves red from 0.4999 straight to 1.
        var colour = Customer.WaitingBarColour(fill);
        Assert.Equal(red, colour.R, 3);
        Assert.Equal(green, colour.G, 3);
        Assert.Equal(blue, colour.B, 3);
    }

    [Fact]
    public void Customer_from_the_left_is_mirrored_and_walks_out_to_the_right()
    {
        // Patience of 60 outlasts the 30 second level, so the clock sends all four out.
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(1, 0), new FakeRow(1, 0), new FakeRow(1, 0), new FakeRow(1, 0)], length: 30, patience: 60), seed: 5);
        var c = level.Customer;
        level.RunUntil(() => c.customerCounter == 4);
        level.RunUntil(() => level.Finisher.isFinishGame);
        level.Host.Advance(0.3);
        for (var i = 0; i < 4; i++)
        {
            var mirrored = c.customerMove[i].customerCharacter.LocalScale.X < 0;
            Assert.Same(mirrored ? c.rightStart : c.leftStart, c.customerMove[i].target);
        }
    }

    [Fact]
    public void Walker_counts_a_seat_a_thousandth_away_as_reached()
    {
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(300, 0)]));
        var move = level.Customer.customerMove[0];
        var seat = level.Customer.targets[2];
        move.target = seat;
        // The tolerance lies between the two offsets: 0.001 still counts as arrived, 0.002 does
        // not.
        move.Transform.Position = seat.Position with { X = seat.Position.X + 0.001f };
        Assert.True(move.Arrived());
        move.Transform.Position = seat.Position with { X = seat.Position.X + 0.002f };
        Assert.False(move.Arrived());
    }

    [Fact]
    public void Asking_again_for_the_current_mood_adds_nothing_to_the_tracks()
    {
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(300, 0)]));
        var look = level.Customer.character[0];
        var tracks = look.skeletonAnim.AnimationState;
        // The mood plays on the track after those of the idle animations, so their count is its
        // index.
        var moodTrack = look.idle.Length;
        level.Customer.tempCustomers[0].SetActive(true);
        look.idleAnimation();
        look.worriedAnimation();
        level.Host.Advance(0.5);
        var worried = tracks.GetCurrent(moodTrack);
        Assert.Equal(look.worried[0].anim, worried?.AnimationName);
        look.worriedAnimation();
        level.Host.Advance(0.5);
        // The same reference shows that the second request neither restarted nor replaced the
        // running entry.
        Assert.Same(worried, tracks.GetCurrent(moodTrack));
        Assert.Contains(look.worried[0].anim, look.TracksNames);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(7, false)]
    public void Skin_is_drawn_from_the_locale_list_and_an_empty_list_keeps_the_skin(int locale, bool drawsNew)
    {
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(300, 0)]));
        var look = level.Customer.character[0];
        // With this list empty and one normal skin, locale 0 must give "everyday" and the other
        // two must keep the skin.
        look.skinMuslems = [];
        look.skinNormal = ["everyday"];
        Prefs.SetInt(LocalizationDefaultValue.LocaleKey, locale);
        var before = look.ActivatedSkin;
        look.changeSkin();
        Assert.Equal(drawsNew ? "everyday" : before, look.ActivatedSkin);
        Assert.Equal(look.ActivatedSkin, look.skeletonAnim.Skin.Name);
    }
}
