/*
 * Checks when a character's line is spoken, how long its speech bubble stays, and how the currency
 * panel closes. The voice tests share Start, which fills one expression with four-second clips and
 * shuts the isTimeToPlay gate. A test opens the gate, makes requests and lets host time run the
 * clip out. The panel test uses only the world and measures the closing delay while the level is
 * paused.
 */
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Payment;

public sealed class VoiceAndPanelTests
{
    /// <summary>
    /// The length matters to the bubble test, which expects the bubble at 3.9 seconds and no longer
    /// at 4.1.
    /// </summary>
    private static readonly AudioClip FourSeconds = Synth.Tone("line", 300, 4f);

    /// <summary>Character 0's greetings replaced by three plain clips; the gate held shut unless a test opens it.</summary>
    private static (PaymentWorld World, AudioManager Voices, GameObject Bubble) Start(int clips = 3)
    {
        var world = PaymentWorld.Start();
        var voices = world.Core.Host.Component<AudioManager>();
        // Every entry is a separate AudioClass, so each has its own disable flag although they
        // share one clip.
        voices.listAudio[0].expressionArray[0].expressionAudio = Enumerable.Range(0, clips).Select(_ => new AudioClass { audioClip = FourSeconds }).ToList();
        voices.isTimeToPlay = false;
        var bubble = new GameObject("Bubble");
        // Starts hidden, so a bubble seen active later was shown by the manager.
        bubble.SetActive(false);
        return (world, voices, bubble);
    }

    [Fact]
    public void Three_greetings_are_three_different_clips_and_the_fourth_says_nothing_and_starts_over()
    {
        var (world, voices, bubble) = Start();
        using var _ = world;
        var clips = voices.listAudio[0].expressionArray[0].expressionAudio;
        for (var n = 1; n <= 3; n++)
        {
            // The gate is shut, yet each request still uses up one clip, so the number of disabled
            // clips equals the number of requests.
            voices.assignAudioClipToAudioSource(0, 0, bubble, 2, 0);
            Assert.Equal(n, clips.Count(c => c.disable));
        }
        // With all three clips disabled there is none to pick, and the request clears the flags
        // instead, making every clip available again.
        voices.assignAudioClipToAudioSource(0, 0, bubble, 2, 0);
        Assert.DoesNotContain(clips, c => c.disable);
    }

    [Fact]
    public void An_expression_without_clips_says_nothing_and_does_not_fail()
    {
        var (world, voices, bubble) = Start(clips: 0);
        using var _ = world;
        voices.isTimeToPlay = true;
        voices.assignAudioClipToAudioSource(0, 0, bubble, 2, 0);
        Assert.False(voices.isPlaying);
        // A request that found no clip must leave the gate open, or it would silence the next one
        // that has something to say.
        Assert.True(voices.isTimeToPlay);
    }

    [Fact]
    public void Of_two_requests_in_one_window_only_the_first_speaks_and_its_bubble_lasts_the_clip()
    {
        var (world, voices, bubble) = Start();
        using var _ = world;
        var other = new GameObject("OtherBubble");
        other.SetActive(false);
        voices.isTimeToPlay = true;
        voices.assignAudioClipToAudioSource(0, 0, bubble, 2, 0);
        // The first request has closed the gate, so this one must not show its own bubble.
        voices.assignAudioClipToAudioSource(0, 0, other, 2, 1);
        Assert.True(bubble.ActiveSelf);
        Assert.False(other.ActiveSelf);
        world.Core.Host.Advance(3.9);
        Assert.True(bubble.ActiveSelf);
        world.Core.Host.Advance(0.2);
        Assert.False(bubble.ActiveSelf);
        Assert.False(voices.isPlaying);
    }

    [Fact]
    public void A_paused_level_holds_the_speech_bubble()
    {
        var (world, voices, bubble) = Start();
        using var _ = world;
        voices.isTimeToPlay = true;
        voices.assignAudioClipToAudioSource(0, 0, bubble, 2, 0);
        Time.TimeScale = 0;
        // Ten seconds is well past the four-second clip, so the bubble stays only because its
        // timer follows the paused time scale.
        world.Core.Host.Advance(10);
        Assert.True(bubble.ActiveSelf);
        Time.TimeScale = 1;
    }

    [Fact]
    public void Closing_the_currency_panel_twice_hides_it_half_a_second_after_the_second_call_even_when_paused()
    {
        using var world = PaymentWorld.Start();
        // The panel may be hidden at this point, so the search has to include inactive objects.
        var panel = world.Core.Host.Components<CurrencyPanelCore>(includeInactive: true).Single();
        panel.GameObject.SetActive(true);
        Time.TimeScale = 0;
        panel.ClosePanel();
        world.Core.Host.Advance(0.3);
        // Restarts the delay. At the next check 0.6 seconds have passed since the first call but
        // only 0.3 since this one, so the panel is still open; 0.25 more makes 0.55 and hides it.
        panel.ClosePanel();
        world.Core.Host.Advance(0.3);
        Assert.True(panel.GameObject.ActiveSelf);
        world.Core.Host.Advance(0.25);
        Assert.False(panel.GameObject.ActiveSelf);
        Time.TimeScale = 1;
    }
}
