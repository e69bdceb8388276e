/*
 * Checks that actions outside the levels make their sound exactly once, that muting silences them,
 * and that a scene's sounds go through a bus the settings control. A recording device takes the
 * place of the game's audio output and notes the name of each audible clip. Step clears that
 * record, performs one action and turns the counts into a line of text. The long test walks one
 * player from a level-up through the upgrade scene and back to the map, so each step relies on the
 * state left by those before it.
 */
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Progression;

public class ProgressionSoundTests
{
    private const int Pizza = RestaurantIndex.Pizza;
    private const int GemTableElement = 2;

    /// <summary>Plays nothing aloud, like the silent device, and notes every clip started at a volume above nothing.</summary>
    private sealed class RecordingDevice : IAudioDevice
    {
        private readonly SilentAudioDevice _inner = new();

        public List<string> Heard { get; } = new();

        public int Play(AudioClip clip, float volume, bool looping)
        {
            // A muted clip may still be started, only at volume 0. Leaving those out is what makes
            // the expected counts 0 in the muted run.
            if (volume > 0)
                Heard.Add(clip.Name);
            return _inner.Play(clip, volume, looping);
        }

        public void SetVolume(int voice, float volume) => _inner.SetVolume(voice, volume);

        public void StopVoice(int voice) => _inner.StopVoice(voice);

        public bool IsPlaying(int voice) => _inner.IsPlaying(voice);

        public void Update(double realSeconds) => _inner.Update(realSeconds);

        public void Dispose() => _inner.Dispose();
    }

    /// <summary>One action and how often each of the given clips was heard while it played out.</summary>
    private static string Step(Road road, RecordingDevice device, string name, Action act, params string[] clips)
    {
        // Clearing first keeps sounds from the preparations out of the count. The 0.3 seconds give
        // the action's sounds time to start. Only the clips asked for are counted, in the order
        // given, as in "open element: choose-open×1, choose-locked×0".
        device.Heard.Clear();
        act();
        road.Host.Advance(0.3);
        return name + ": " + string.Join(", ", clips.Select(c => c + "×" + device.Heard.Count(h => h == c)));
    }

    /// <summary>
    /// Raises the click directly on the button, so the control need not be scrolled into view or be
    /// free of anything lying over it.
    /// </summary>
    private static void Click(GameObject control) => control.GetComponent<Button>()!.OnClick.Invoke();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_action_on_the_map_in_the_upgrade_scene_and_at_a_level_up_sounds_once_and_none_while_the_sound_is_off(bool muted)
    {
        using var road = Road.OnMap();
        var device = new RecordingDevice();
        // Installed before the first counted action, so that no sound of the walk is missed.
        road.Host.World.Services.Audio.UseDevice(device);
        if (muted)
        {
            road.Hub.settingManager!.ChangeSoundToNewStatus(SettingManager.Sfx);
            // Muting takes MuteSeconds to complete. The extra half second makes sure the volume
            // has reached zero before the first action.
            road.Host.Advance(SettingManager.MuteSeconds + 0.5);
        }
        var heard = new List<string>();
        // The expected count of every sound that should be heard. The fixed zeros in the list name
        // clips that must stay silent even with the sound on.
        var n = muted ? 0 : 1;
        // Whole lists are compared at the end, so these lines have to stand in the order in which
        // the steps below add theirs.
        string[] expected =
        [
            $"level-up claim: level-up-claim×{n}",
            $"enter: enter-restaurant×{n}",
            $"open element: choose-open×{n}, choose-locked×0",
            $"locked element: choose-locked×{n}, choose-open×0",
            "coin upgrade: gem-upgrade×0",
            $"gem upgrade: gem-upgrade×{n}",
            $"dessert unlock: dessert-unlock×{n}",
            $"dessert refill: dessert-refill×{n}",
            $"interior from the row with gems: interior-start×{n}, interior-gems×{n}",
            $"skip from the row: interior-skip×{n}",
            $"information: information-click×{n}",
            $"interior from the panel: interior-start×{n}, interior-gems×0",
            $"skip from the panel: interior-skip×{n}",
            $"level button: level-click×{n}",
            $"unlock short of coins: shortage×{n}, purchase×0",
            $"unlock: purchase×{n}, shortage×0",
        ];

        (StaticDataRef.playerLvl, StaticDataRef.xpTotal) = (1, 0);
        // One point beyond what level 1 needs brings up the level-up panel, and the two seconds
        // that follow let its claim button appear.
        road.Hub.xpManager!.EarnXp(road.Hub.xpManager.XpTotalPlayerLvl + 1, null, true);
        road.Host.Advance(2);
        heard.Add(Step(road, device, "level-up claim", () => road.Host.Tap("ClaimButton"), "level-up-claim"));

        // The category comes first because the arrays that follow belong to it. With the
        // first-level tutorial seen, the entry button leads to the upgrade scene. The table is put
        // at level 2 so that its next upgrade costs gems, and the calls after these lines derive
        // the scene's data from the new values.
        road.Data.SetDataCategory(RestaurantIndex.Breakfast);
        (road.Data.isSeenCoreHelpCategory[0], road.Data.maxLvlCategory, road.Data.lvlOfInteriorEleman[GemTableElement]) = (1, 5, 2);
        road.Data.breakfastDataHandler!.isSeenHelpDessert = 1;
        road.Data.UpdateTutorialInfo();
        road.Data.SetOtherLevelInfo();
        road.Data.UpdateInteriorData();
        road.Host.Tap("Play0");
        road.Host.Step();
        heard.Add(Step(road, device, "enter", () => road.Host.Tap("EnterRestaurantBtn"), "enter-restaurant"));
        road.Host.Advance(4);

        // High enough that the upgrades' experience brings no level-up panel over the scene.
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal, StaticDataRef.playerLvl) = (100000, 100000, 40);
        var kitchen = road.Hub.kitchenUpgrade!;
        var shelf = kitchen.shelfsItem;
        // Finds the first locked kitchen element. The result is -1 if none is locked, and indexing
        // with it would stop the test.
        var locked = Array.FindIndex(shelf, s => kitchen.IsLocked(s.elemanIndex));
        heard.Add(Step(road, device, "open element", () => Click(shelf[0].GameObject), "choose-open", "choose-locked"));
        heard.Add(Step(road, device, "locked element", () => Click(shelf[locked].GameObject), "choose-locked", "choose-open"));
        kitchen.showElemanForUpgarde(0);
        heard.Add(Step(road, device, "coin upgrade", () => road.Host.Tap("UpgradeButton"), "gem-upgrade"));
        // At level 3 the next upgrade is paid in gems, whereas the one just made cost coins. The
        // card is opened again so that it offers the new upgrade.
        road.Data.lvlOfKitchenEleman[0] = 3;
        kitchen.showElemanForUpgarde(0);
        heard.Add(Step(road, device, "gem upgrade", () => road.Host.Tap("UpgradeButton"), "gem-upgrade"));
        // The last shelf holds the dessert, which is unlocked first and can then be refilled.
        kitchen.showElemanForUpgarde(shelf.Length - 1);
        heard.Add(Step(road, device, "dessert unlock", () => road.Host.Tap("UnlockDessertButton"), "dessert-unlock"));
        heard.Add(Step(road, device, "dessert refill", () => road.Host.Tap("RefillDessertButton"), "dessert-refill"));

        var interior = road.Hub.interiorManager!;
        interior.OpenInterior();
        var row = interior.interiorObjects[GemTableElement].row!;
        interior.ShowInformation(GemTableElement);
        heard.Add(Step(road, device, "interior from the row with gems", () => Click(row.objBtnUpgrade!), "interior-start", "interior-gems"));
        heard.Add(Step(road, device, "skip from the row", () => Click(row.objBtnFinishNow!), "interior-skip"));
        // Switches from the gem table to element 0, so the upgrade started from the panel costs no
        // gems and must leave the gem sound out.
        interior.ShowInformation(0);
        heard.Add(Step(road, device, "information", () => Click(interior.interiorObjects[0].row!.objBtnInformation!), "information-click"));
        heard.Add(Step(road, device, "interior from the panel", () => road.Host.Tap("PanelUpgrade"), "interior-start", "interior-gems"));
        // Opens the panel again for the upgrade now running, so that its skip button can be
        // tapped.
        interior.OpenPanelInformation(0);
        road.Host.Step();
        heard.Add(Step(road, device, "skip from the panel", () => road.Host.Tap("PanelFinishNow"), "interior-skip"));
        interior.closePanelInformation();

        road.Hub.createLvlPanel!.openLvlPanel();
        road.Host.Advance(1);
        heard.Add(Step(road, device, "level button", () => road.Host.Tap("Level 1"), "level-click"));
        road.Go(SceneNames.MainScene);

        // Level 10 is enough for Pizza to be on sale, so only the empty balance can stop the
        // purchase. The same panel stays open for the second attempt, made with money.
        StaticDataRef.playerLvl = 10;
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (0, 0);
        var unlock = road.Hub.unlockRestaurant!;
        unlock.OpenRestaurantUnlockPanel(Pizza);
        // The purchase method is called directly, once short and once able to pay. Each call asks
        // for both clips, to prove that the wrong one stayed silent.
        heard.Add(Step(road, device, "unlock short of coins", unlock.UnlockTheRestaurant, "shortage", "purchase"));
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (100000, 100000);
        heard.Add(Step(road, device, "unlock", unlock.UnlockTheRestaurant, "purchase", "shortage"));

        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData(SceneNames.MainScene)]
    [InlineData(Road.BreakfastUpgrade)]
    [InlineData("BreakfastCore")]
    [InlineData("PizzaCore")]
    public void Every_sound_a_scene_builds_plays_through_the_music_or_the_effects_bus_so_the_settings_mute_it(string scene)
    {
        using var road = Road.OnMap();
        road.Go(scene);
        var mixer = road.Host.World.Services.Audio.Mixer;

        // Inactive objects are included, because a hidden panel's sound would otherwise escape the
        // check until the panel opens. The names are kept so that a failure shows which sources
        // are not connected to a bus.
        var loose = road.Host.Components<AudioSource>(includeInactive: true)
            .Where(s => s.Output != mixer.Sfx && s.Output != mixer.Music)
            .Select(s => s.GameObject.Name);

        // Confirms that the requested scene really loaded; an empty list taken from another scene
        // would prove nothing.
        Assert.Equal(scene, road.Host.World.ActiveScene?.Name);
        Assert.Empty(loose);
    }
}
