using Quorvel.Engine.Hosting;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Progression;

public class MapTests
{
    private static HeadlessHost Map()
    {
        var host = Games.Start(SceneNames.MainScene, locale: "en");
        host.Advance(3);
        return host;
    }

    [Fact]
    public void Screenshot_of_the_map()
    {
        using var host = Map();
        host.Screenshot("/tmp/road-map.png");
    }

    [Fact]
    public void Screenshot_of_the_upgrade_scene()
    {
        using var host = Games.Start("BreakfastUpgradeScene", locale: "en");
        host.Advance(3);
        host.Screenshot("/tmp/road-upgrade.png");
        host.Component<myReferenceManager>().createLvlPanel!.openLvlPanel();
        host.Advance(2);
        host.Screenshot("/tmp/road-levels.png");
    }
}
