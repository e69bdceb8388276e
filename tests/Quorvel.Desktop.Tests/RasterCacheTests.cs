/*
 * Pins down when RasterCache lets go of entries, using strings as both keys and rasters and a list
 * that records each release in order. Draw plays one frame: look up each key, add the missing ones
 * at 100 bytes each, then end the frame.
 */
namespace Quorvel.Desktop.Tests;

public class RasterCacheTests
{
    private readonly List<string> _released = [];

    // "panel@64" is the panel at 64 pixels: the part before the @ is the picture.
    private RasterCache<string, string> Cache(int idleFrames = 90, long byteBudget = 1 << 20) =>
        new(_released.Add, key => key.Split('@')[0], idleFrames, byteBudget);

    private static void Draw(RasterCache<string, string> cache, params string[] keys)
    {
        foreach (var key in keys)
        {
            if (!cache.TryGet(key, out _))
                cache.Add(key, key, 100);
        }
        cache.EndFrame();
    }

    [Fact]
    public void A_growing_picture_keeps_only_the_size_it_is_drawn_at_while_one_drawn_at_two_sizes_keeps_both()
    {
        var cache = Cache();

        Draw(cache, "coin@40", "panel@64");
        Draw(cache, "coin@40", "panel@80", "coin@88");
        Draw(cache, "coin@40", "panel@96", "coin@88");

        // Each new panel size replaces the one not drawn that frame, while coin@40 and coin@88 are
        // drawn together and both stay: three entries of 100 bytes.
        Assert.Equal(["panel@64", "panel@80"], _released);
        Assert.Equal(3, cache.Count);
        Assert.Equal(300, cache.Bytes);
    }

    [Fact]
    public void A_size_drawn_later_in_the_frame_than_a_new_size_of_its_picture_is_kept()
    {
        var cache = Cache();
        Draw(cache, "coin@40");

        // coin@88 is added before coin@40 is drawn, so releasing on Add would drop a size this
        // frame still needs.
        Draw(cache, "coin@88", "coin@40");
        Draw(cache, "coin@40", "coin@88");

        Assert.Empty(_released);
    }

    [Fact]
    public void A_picture_not_drawn_for_its_idle_frames_is_released_and_one_drawn_every_frame_is_not()
    {
        var cache = Cache(idleFrames: 20);
        Draw(cache, "splash@1280", "street@2304");

        for (var frame = 0; frame < 40; frame++)
            Draw(cache, "street@2304");

        Assert.Equal(["splash@1280"], _released);
    }

    [Fact]
    public void Over_the_budget_the_least_recently_drawn_go_first_but_never_one_drawn_this_frame()
    {
        var cache = Cache(byteBudget: 250);
        Draw(cache, "a@1");
        Draw(cache, "b@1");
        Draw(cache, "c@1");
        Assert.Equal(["a@1"], _released);

        // b and c go, yet 300 bytes remain over the 250 budget because d, e and f were all drawn
        // this frame.
        Draw(cache, "d@1", "e@1", "f@1");

        Assert.Equal(["a@1", "b@1", "c@1"], _released);
        Assert.Equal(300, cache.Bytes);
    }
}
