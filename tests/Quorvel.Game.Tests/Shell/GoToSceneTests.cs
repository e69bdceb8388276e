/*
 * Checks how the curtain component moves the game from one scene to another: which requests it
 * takes, when its panel is up, and how it recovers from a failed load. Start registers two small
 * scenes whose builds are counted, so a test can tell a single load from a repeated one. Most
 * tests first call Settle to get past the curtain's opening phase, then send requests and step the
 * host until the active scene changes. The curtain belongs to a scene, so a reference taken before
 * a change refers to the old scene's curtain.
 */
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Shell;

public class GoToSceneTests : ShellTest
{
    /// <summary>
    /// Number of builds per scene name. Alpha starts at 1 because the host opens with it, so a
    /// count of 1 at the end means it was not loaded again.
    /// </summary>
    private readonly Dictionary<string, int> _builds = new();

    /// <summary>Scenes "Alpha" and "Beta" with the shell's hub and curtain; each build is counted.</summary>
    private HeadlessHost Start(bool splashCurtain = false) =>
        HeadlessHost.Start(new QuorvelGame(), "Alpha", register: w =>
        {
            foreach (var name in new[] { "Alpha", "Beta" })
            {
                w.SceneRegistry.Register(name, () =>
                {
                    _builds[name] = _builds.GetValueOrDefault(name) + 1;
                    if (splashCurtain)
                        CurtainBuilder.Build(isSplashScene: true);
                    else
                        HubBuilder.Build(RestaurantDatasLoader.Load());
                });
            }
        });

    /// <summary>
    /// Runs past the 0.7 s opening phase, so that the next request meets an idle curtain.
    /// </summary>
    private static void Settle(HeadlessHost host) => host.Advance(0.8);

    /// <summary>
    /// The first request wins: Alpha is asked for second and keeps its single opening build. The 2
    /// s after Beta appears leave time for a queued second load to show up in the counts.
    /// </summary>
    [Fact]
    public void Two_requests_in_one_frame_load_one_scene()
    {
        using var host = Start();
        Settle(host);
        var curtain = host.Component<GoToScene>();
        curtain.go("Beta");
        curtain.go("Alpha");
        host.AdvanceUntil(() => host.World.ActiveScene!.Name == "Beta");
        host.Advance(2);
        Assert.Equal(1, _builds["Beta"]);
        Assert.Equal(1, _builds["Alpha"]);
    }

    /// <summary>
    /// One frame is stepped instead of settling, so the request lands inside the opening phase. At
    /// about 0.9 s the uncovering would be over, yet the panel must still be active because a
    /// change is pending. The later request for Alpha is ignored.
    /// </summary>
    [Fact]
    public void A_request_inside_the_first_0_7_seconds_keeps_the_curtain_up_until_its_scene_replaces_it()
    {
        using var host = Start();
        host.Step();
        var curtain = host.Component<GoToScene>();
        curtain.go("Beta");
        host.Advance(0.9);
        Assert.True(curtain.isChagingScene);
        Assert.True(curtain.goToScenePanel!.ActiveSelf);
        curtain.go("Alpha");
        host.AdvanceUntil(() => host.World.ActiveScene!.Name == "Beta");
        Assert.Equal(1, _builds["Alpha"]);
    }

    /// <summary>
    /// isAddressable selects the loading path: the scene name is used when it is false, the package
    /// reference when it is true. Both names are unknown here, so either path must fail, log the
    /// error and clear isChagingScene. Without that reset the closing request for Beta would be
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_load_takes_the_curtain_down_and_the_next_request_is_taken(bool fromPackage)
    {
        using var host = Start();
        Settle(host);
        var curtain = host.Component<GoToScene>();
        host.Component<myReferenceManager>().DataManager!.isAddressable = fromPackage;
        Log.ClearHistory();
        curtain.GoToNewScene("NoSuchScene", "no-such-package-scene");
        host.Advance(1.5);
        Assert.Equal("Alpha", host.World.ActiveScene!.Name);
        Assert.False(curtain.isChagingScene);
        Assert.False(curtain.goToScenePanel!.ActiveSelf);
        Assert.Contains(Log.Entries, e => e.Kind == LogKind.Error && e.Message.StartsWith("loading error : ", StringComparison.Ordinal));

        curtain.go("Beta");
        host.AdvanceUntil(() => host.World.ActiveScene!.Name == "Beta");
    }

    /// <summary>
    /// On the package path only the second argument counts, so the first holds text that names no
    /// scene. History is cleared beforehand so that the success message can only come from this
    /// load.
    /// </summary>
    [Fact]
    public void A_package_scene_loads_through_its_reference_and_is_kept_for_a_reload()
    {
        using var host = Start();
        Settle(host);
        var curtain = host.Component<GoToScene>();
        host.Component<myReferenceManager>().DataManager!.isAddressable = true;
        Log.ClearHistory();
        curtain.GoToNewScene("ignored by package loads", "Beta");
        host.AdvanceUntil(() => host.World.ActiveScene!.Name == "Beta");
        Assert.True(Games.Logged("Beta successfully loaded"));
    }

    /// <summary>
    /// In the splash variant the panel stays active but fully transparent. Three seconds is well
    /// beyond the 0.7 s after which the ordinary curtain has uncovered.
    /// </summary>
    [Fact]
    public void The_start_up_curtain_never_uncovers_by_itself()
    {
        using var host = Start(splashCurtain: true);
        host.Advance(3);
        var curtain = host.Component<GoToScene>();
        Assert.True(curtain.goToScenePanel!.ActiveSelf);
        Assert.Equal(CurtainBuilder.RestState, curtain.PanelAnimator!.CurrentStateName);
        Assert.Equal(0f, curtain.goToScenePanel.GetComponent<Quorvel.Engine.Rendering.CanvasGroup>()!.Alpha);
    }

    /// <summary>
    /// The first request is accepted and the following 200 are ignored, as no frame runs between
    /// them, yet each still draws a tip. Set equality checks both that indices 0 to 10 turn up and
    /// that nothing outside them does. With even draws, the chance of missing one in 200 tries is
    /// about 6 in 100 million.
    /// </summary>
    [Fact]
    public void Tips_are_drawn_from_the_eleven_keys_even_for_ignored_requests()
    {
        using var host = Start();
        Settle(host);
        var curtain = host.Component<GoToScene>();
        var seen = new HashSet<int>();
        curtain.go("Beta");
        for (var i = 0; i < 200; i++)
        {
            curtain.go("Beta");
            seen.Add(curtain.randomNum);
        }
        Assert.Equal(Enumerable.Range(0, GoToScene.DefaultTipCount).ToHashSet(), seen);
    }

    /// <summary>
    /// The preference is written once the host is running, and the scene is then loaded again so
    /// that a new curtain is built with the key already set.
    /// </summary>
    [Fact]
    public void The_curtain_shows_the_Christmas_picture_when_the_event_runs()
    {
        using var host = HeadlessHost.Start(new QuorvelGame(), "Alpha", register: w => w.SceneRegistry.Register("Alpha", () => CurtainBuilder.Build(isSplashScene: true)));
        Prefs.SetInt(GoToScene.ChristmasKey, 1);
        host.World.LoadSceneImmediately("Alpha");
        host.Step();
        Assert.Equal(Quorvel.Game.Art.ChristmasArtNames.CurtainBackdrop, host.Component<GoToScene>().LoadingSceneDefaultImage!.Sprite);
    }

    /// <summary>
    /// The log is checked before any frame runs, so ReloadScene must write its message during the
    /// call itself. Beta is then built once, through the package reference in the second argument.
    /// </summary>
    [Fact]
    public void Playing_a_package_level_again_drops_the_kept_scene_and_loads_the_package_anew()
    {
        using var host = Start();
        Settle(host);
        host.Component<myReferenceManager>().DataManager!.isAddressable = true;
        var curtain = host.Component<GoToScene>();
        curtain.ReloadScene("unused", "Beta");
        Assert.True(Games.Logged("i in "));
        host.AdvanceUntil(() => host.World.ActiveScene!.Name == "Beta");
        Assert.Equal(1, _builds["Beta"]);
    }
}
