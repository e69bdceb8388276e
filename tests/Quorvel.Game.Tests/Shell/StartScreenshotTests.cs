/*
 * Plays the start once per language and saves a picture of Splash, the curtain and the map. On the
 * way it checks that the tip is translated and drawn with the font and direction of the locale.
 * The steps share one running host, so each picture depends on the time advanced before it.
 */
using Quorvel.Engine.Localization;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Shell;

/// <summary>The start as a person sees it, in each language: Splash, the curtain with a tip, then the map. Pictures land in "screenshots".</summary>
public class StartScreenshotTests : ShellTest
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "screenshots");

    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("zh")]
    public void Splash_then_the_curtain_with_a_tip_then_MainScene(string code)
    {
        Directory.CreateDirectory(Folder);
        var locale = Locale.FromCode(code)!;
        using var host = Games.Start(locale: code);
        host.Advance(0.5);
        host.Screenshot(Path.Combine(Folder, $"1-splash-{code}.png"));
        Assert.Equal("Splash", host.World.ActiveScene!.Name);

        // Brings the total to 1.7 s, past the 1.3 s at which the curtain starts but before the map
        // is active.
        host.Advance(1.2);
        var curtain = host.Component<GoToScene>();
        Assert.True(curtain.isChagingScene);
        var tip = curtain.tipTxt!;
        var localization = host.World.Services.Localization;
        Assert.Equal(localization.Get(Ui.ShellTable, curtain.TipKey), tip.Text);
        // Catches a raw key on screen, which the check above would accept if the lookup returned
        // the key.
        Assert.NotEqual(curtain.TipKey, tip.Text);
        var drawn = TextCommand(host, tip.Text);
        Assert.Equal((locale.Font, locale.RightToLeft), (drawn.TextStyle.Font, drawn.TextStyle.RightToLeft));
        host.Screenshot(Path.Combine(Folder, $"2-curtain-{code}.png"));

        host.AdvanceUntil(() => host.World.ActiveScene!.Name == "MainScene");
        host.Advance(1);
        Assert.False(host.Component<GoToScene>().goToScenePanel!.ActiveSelf);
        Assert.NotNull(host.Find("Street"));
        host.Screenshot(Path.Combine(Folder, $"3-main-{code}.png"));
    }

    private static DrawCommand TextCommand(Quorvel.Engine.Hosting.HeadlessHost host, string text)
    {
        // Single throws unless exactly one text command carries this string.
        return host.BuildDisplayList().Commands.ToArray().Single(c => c.Kind == DrawKind.Text && c.Text == text);
    }
}
