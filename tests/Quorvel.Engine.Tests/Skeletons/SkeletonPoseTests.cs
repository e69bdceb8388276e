/*
 * Checks the pose, sprites and drawing that result from playing animations on the shared puppet.
 * Tests set or queue entries on numbered tracks, advance the host, then read the pose or the
 * display list. Most follow the arm, whose angle tells the animations apart: 0 at setup, -120
 * under "raise" and 90 degrees per second under "wave". Angles during a mix are checked as ranges,
 * because frames need not land on the exact moment.
 */
using System.Numerics;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Skeletons;
using SkiaSharp;

namespace Quorvel.Engine.Tests.Skeletons;

public class SkeletonPoseTests
{
    [Theory]
    [InlineData(1f, 1f, 1f, 0.5f)]
    [InlineData(2f, 1f, 1f, 1f)]
    [InlineData(1f, 0.5f, 1f, 0.25f)]
    [InlineData(2f, 0.5f, 0.5f, 0.25f)]
    [InlineData(1f, 1f, 0f, 0f)]
    [InlineData(0f, 1f, 1f, 0f)]
    public void Track_time_runs_at_entry_times_skeleton_times_world_time_scale(float entryScale, float skeletonScale, float worldScale, float expected)
    {
        using var host = PuppetRig.Start(out var puppet);
        var entry = puppet.AnimationState.SetAnimation(0, "wave", true);
        entry.TimeScale = entryScale;
        puppet.TimeScale = skeletonScale;
        host.World.Time.TimeScale = worldScale;

        // The three scales multiply: 0.5 seconds at 2, 0.5 and 0.5 gives a track time of 0.25. A
        // zero in any of them holds the track at its start.
        host.Advance(0.5);

        Assert.Equal(expected, entry.TrackTime, 0.02f);
        // At time zero "wave" turns the arm by nothing, so a frozen track must show the setup
        // angle.
        if (expected == 0)
            Assert.Equal(PuppetRig.Data.Parts[2].Setup.Rotation, puppet.Pose["arm"].Rotation);
    }

    [Fact]
    public void A_queued_entry_waits_on_a_frozen_one_shot()
    {
        using var host = PuppetRig.Start(out var puppet);
        var state = puppet.AnimationState;
        // At scale zero "raise" does not get through its half second, so the entry queued behind
        // its completion has nothing to start it.
        state.SetAnimation(0, "raise", false).TimeScale = 0;
        state.AddAnimation(0, "idle", true, 0);

        host.Advance(2);

        Assert.Equal("raise", state.GetCurrent(0)?.AnimationName);
    }

    [Fact]
    public void An_empty_animation_fades_the_track_back_to_the_setup_pose_then_leaves_it_empty()
    {
        using var host = PuppetRig.Start(out var puppet);
        var state = puppet.AnimationState;
        state.SetAnimation(1, "raise", false);
        // Longer than the 0.5 seconds of "raise", so the one-shot is complete and the empty entry
        // can take over without a further wait.
        host.Advance(0.6);
        Assert.Equal(-120, puppet.Pose["arm"].Rotation, 0.01f);

        var fade = state.AddEmptyAnimation(1, 0.5f, 0);
        host.Advance(0.25);
        Assert.Same(fade, state.GetCurrent(1));
        Assert.Equal(SkeletonClip.EmptyName, state.GetCurrent(1)?.AnimationName);
        // Halfway through the 0.5-second mix the arm is near -60, between -120 and 0.
        Assert.InRange(puppet.Pose["arm"].Rotation, -80, -40);
        // This brings the fade to 0.55 seconds, past its mix, so the empty entry has removed
        // itself from the track.
        host.Advance(0.3);

        Assert.Null(state.GetCurrent(1));
        Assert.Equal(0, puppet.Pose["arm"].Rotation, 0.01f);
    }

    [Fact]
    public void An_empty_animation_with_no_mix_resets_at_once_and_lets_a_queued_animation_follow()
    {
        using var host = PuppetRig.Start(out var puppet);
        var state = puppet.AnimationState;
        state.SetAnimation(0, "smile", true);
        host.Step();
        Assert.Equal("puppet_face_happy", puppet.Pose["head"].Sprite);

        state.AddEmptyAnimation(0, 0, 0);
        state.AddAnimation(0, "raise", false, 0);
        // Time enough for the 0.5-second "smile" loop to end, after which the empty entry restores
        // the face and gives way to "raise" with no mix in between.
        host.Advance(0.6);

        Assert.Equal("puppet_face", puppet.Pose["head"].Sprite);
        Assert.Equal("raise", state.GetCurrent(0)?.AnimationName);
    }

    [Fact]
    public void A_mix_set_on_the_returned_entry_blends_it_over_the_animation_it_replaced()
    {
        using var host = PuppetRig.Start(out var puppet);
        puppet.AnimationState.SetAnimation(0, "raise", true);
        host.Step();

        // The mix is set after the switch was made but before the next frame, so it must still
        // take effect. After 0.2 of 0.4 seconds the arm lies midway between -120 and 18, about
        // -51.
        puppet.AnimationState.SetAnimation(0, "wave", true).MixDuration = 0.4f;
        host.Advance(0.2);
        Assert.InRange(puppet.Pose["arm"].Rotation, -70, -30);
        host.Advance(0.3);

        // The mix is over by now, leaving "wave" alone at 0.5 seconds: 90 times 0.5.
        Assert.Equal(45, puppet.Pose["arm"].Rotation, 2f);
    }

    [Fact]
    public void A_first_entry_added_with_a_delay_holds_off_its_pose_until_the_delay_has_passed()
    {
        using var host = PuppetRig.Start(out var puppet);
        var entry = puppet.AnimationState.AddAnimation(1, "raise", false, 0.5f);

        host.Advance(0.3);
        Assert.Equal(0, puppet.Pose["arm"].Rotation);
        // The entry's own clock stands still during the delay. After 0.7 seconds in total it reads
        // 0.2, the time since the delay ran out.
        Assert.Equal(0, entry.TrackTime);
        host.Advance(0.4);

        Assert.Equal(-120, puppet.Pose["arm"].Rotation, 0.01f);
        Assert.Equal(0.2f, entry.TrackTime, 0.02f);
    }

    [Fact]
    public void Cleared_tracks_hold_their_pose_until_the_setup_pose_is_applied()
    {
        using var host = PuppetRig.Start(out var puppet);
        puppet.AnimationState.SetAnimation(0, "raise", false);
        host.Step();

        // Clearing removes the entries but leaves the pose as last written, and the next frame
        // does not reset it either.
        puppet.AnimationState.ClearTracks();
        host.Step();
        Assert.Equal(-120, puppet.Pose["arm"].Rotation, 0.01f);
        puppet.SetToSetupPose();

        Assert.Equal(0, puppet.Pose["arm"].Rotation, 0.01f);
    }

    [Fact]
    public void A_higher_track_overrides_only_the_parts_it_animates()
    {
        using var host = PuppetRig.Start(out var puppet);
        // Track 0 alone would put the arm at 45 degrees; track 1 wins with -120, while track 2
        // touches the head and leaves the arm to the tracks below.
        puppet.AnimationState.SetAnimation(0, "wave", true);
        puppet.AnimationState.SetAnimation(1, "raise", true);
        puppet.AnimationState.SetAnimation(2, "smile", true);

        host.Advance(0.5);

        Assert.Equal(-120, puppet.Pose["arm"].Rotation, 0.01f);
        Assert.Equal("puppet_face_happy", puppet.Pose["head"].Sprite);
    }

    [Fact]
    public void Skins_by_name_replace_sprites_including_those_an_animation_shows()
    {
        using var host = PuppetRig.Start(out var puppet);
        puppet.AnimationState.SetAnimation(0, "smile", true);
        puppet.SetSkin("ginger");
        host.Step();

        // The skin maps sprite names, including the one "smile" shows. The arm has no mapping and
        // keeps its own, and the target part has no sprite, so three names come from four parts.
        Assert.Equal(new[] { "puppet_body_ginger", "puppet_face_happy_ginger", "puppet_arm" }, DrawnSprites(host));
        Assert.Equal("ginger", puppet.Skin.Name);
        // The cast picks the overload that takes a skin, because a bare null would fit the name
        // overload as well.
        puppet.SetSkin((Skin?)null);
        Assert.Equal(new[] { "puppet_body", "puppet_face_happy", "puppet_arm" }, DrawnSprites(host));
    }

    [Fact]
    public void A_target_part_stays_on_a_world_point_while_the_skeleton_moves_and_animates()
    {
        using var host = PuppetRig.Start(out var puppet);
        puppet.AnimationState.SetAnimation(0, "idle", true);
        // Fixed before the skeleton is moved and mirrored, so the part's local position has to be
        // worked out again for the world point to hold.
        puppet.MovePartTo("target", new Vector2(400, 300));
        puppet.Transform.LocalPosition = new Vector3(1200, 500, 0);
        puppet.Transform.LocalScale = new Vector2(-1, 1);

        host.Advance(0.3);

        Assert.Equal(new Vector2(400, 300), puppet.PartWorldPosition("target"));
        puppet.SetToSetupPose();
        // The setup pose releases the point. The part has no parent or offset, so it returns to
        // the skeleton's origin.
        Assert.Equal(new Vector2(1200, 500), puppet.PartWorldPosition("target"));
    }

    [Fact]
    public void The_renderer_draws_parts_in_rig_order_under_its_sorting_order_and_can_be_hidden()
    {
        using var host = PuppetRig.Start(out var puppet);
        puppet.Renderer.SortingOrder = 7;
        host.Step();
        var commands = host.BuildDisplayList().Commands.ToArray();
        // The mask clears the low four bits of the key, so commands may differ there while still
        // sharing sorting order 7.
        Assert.All(commands, c => Assert.Equal(SortKey.Make(false, 7, 0), c.SortKey & ~0xFL));

        var path = Path.Combine(host.DataFolder, "puppet.png");
        host.Screenshot(path);
        using var bitmap = SKBitmap.Decode(path);
        Assert.Equal(SKColors.Orange, bitmap.GetPixel(960, 600));
        // The body reaches up to 520, so this point, 120 above its centre, can be orange through
        // the head alone.
        Assert.Equal(SKColors.Orange, bitmap.GetPixel(960, 480));

        puppet.Renderer.Enabled = false;
        Assert.Empty(DrawnSprites(host));
    }

    private static string[] DrawnSprites(Hosting.HeadlessHost host)
    {
        // Builds a new list per call, so changes made since the last frame show without stepping.
        return host.BuildDisplayList().Commands.ToArray().Select(c => c.Sprite!).ToArray();
    }
}
