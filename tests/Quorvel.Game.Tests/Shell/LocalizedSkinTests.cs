/*
 * Checks that a skeleton's skin follows two stored preferences, the locale id and the Christmas
 * flag, and that its configured animations loop side by side. The preferences are written and the
 * components filled in while the object is inactive, since the choice is made once it is
 * activated.
 */
using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Shell;

public class LocalizedSkinTests : ShellTest
{
    /// <summary>
    /// The locale picks the entry and the flag picks the skin within it, so 2 and 1 give
    /// zh-christmas. Locale 9 has no entry and falls back to English, but keeps the season.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "en-normal")]
    [InlineData(2, 1, "zh-christmas")]
    [InlineData(9, 1, "en-christmas")]
    public void A_skeleton_wears_the_skin_of_the_locale_and_the_season_and_loops_its_animations(int locale, int christmas, string skin)
    {
        using var host = Games.WithScene(() => { });
        Prefs.SetInt(LocalizationDefaultValue.LocaleKey, locale);
        Prefs.SetInt(GoToScene.ChristmasKey, christmas);
        var data = new Quorvel.Engine.Skeletons.SkeletonDataBuilder("chef")
            .Part("body", null, System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, "body")
            .Animation("wave", 1, (_, _) => { })
            .Animation("blink", 1, (_, _) => { })
            .Skin("en-normal").Skin("en-christmas").Skin("fa-normal").Skin("fa-christmas").Skin("zh-normal").Skin("zh-christmas")
            .Build();
        var obj = new GameObject("Chef");
        obj.SetActive(false);
        var skeleton = Quorvel.Engine.Skeletons.SkeletonAnimation.AddTo(obj, data);
        var skins = obj.AddComponent<LocalizationSkinForSpineAnimations>();
        skins.spineAnimation = skeleton;
        skins.needDiffrentAnimation = true;
        // Entries must stand in locale id order, with the normal skin at index 0 and the Christmas
        // one at 1. The two animations end up on separate tracks in the order listed.
        skins.SpineIdsKey = new[] { "en", "fa", "zh" }.Select(code =>
            new SpineIdsKey(code, [code + "-normal", code + "-christmas"], [new MultiAnimationRefrenceAssets(["wave", "blink"])])).ToArray();
        obj.SetActive(true);
        host.Step();
        Assert.Equal(skin, skeleton.Skin.Name);
        Assert.Equal(["wave", "blink"], skeleton.AnimationState.Tracks.Select(t => t!.AnimationName));
        Assert.All(skeleton.AnimationState.Tracks, t => Assert.True(t!.Loop));
    }
}
