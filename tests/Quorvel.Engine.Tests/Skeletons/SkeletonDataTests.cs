/*
 * Tests the building of rig data: JSON laid over a rig described in code, and the errors for bad
 * descriptions.
 */
using System.Numerics;
using Quorvel.Engine.Skeletons;

namespace Quorvel.Engine.Tests.Skeletons;

public class SkeletonDataTests
{
    [Fact]
    public void Data_files_set_durations_add_held_animations_and_skins_over_the_rig_in_code()
    {
        // "swing" exists in code, so the file changes its length from 1 to 4 seconds; "off" does
        // not, so the file adds it.
        var data = new SkeletonDataBuilder("lamp")
            .Part("shade", null, Vector2.Zero, new Vector2(50, 50), "lamp_shade")
            .Animation("swing", 1f, (_, pose) => pose.Turn("shade", 30 * pose.Progress))
            .Load("""{ "animations": { "swing": 4, "off": 0.5 }, "skins": { "brass": { "lamp_shade": "lamp_shade_brass" } } }""")
            .Build();

        Assert.Equal(4f, data.FindAnimation("swing")!.Duration);
        Assert.Equal(0.5f, data.FindAnimation("off")!.Duration);
        Assert.Equal("lamp_shade_brass", data.FindSkin("brass")!.Resolve("lamp_shade"));
        Assert.NotNull(data.FindSkin(SkeletonData.DefaultSkinName));
    }

    /// <summary>
    /// Pairs a fragment of the expected message with the calls that cause it. The loop runs from 0
    /// to 16 and so adds 17 parts, one over the limit.
    /// </summary>
    public static TheoryData<string, Action<SkeletonDataBuilder>> Faults => new()
    {
        { "already has a part", b => b.Part("a", null, Vector2.Zero, Vector2.One, null).Part("a", null, Vector2.Zero, Vector2.One, null) },
        { "before it is added", b => b.Part("hand", "arm", Vector2.Zero, Vector2.One, null) },
        { "more than 16 parts", b => { for (var i = 0; i <= 16; i++) b.Part("p" + i, null, Vector2.Zero, Vector2.One, null); } },
        { "0 seconds or more", b => b.Animation("back", -1, (_, _) => { }) },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_rig_described_wrongly_fails_as_it_is_built(string message, Action<SkeletonDataBuilder> describe)
    {
        // Build is not called, so the fault has to be raised by the describing call itself, where
        // the mistake is easy to find.
        var error = Assert.ThrowsAny<Exception>(() => describe(new SkeletonDataBuilder("broken")));

        Assert.Contains(message, error.Message);
    }
}
