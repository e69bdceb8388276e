/*
 * Builds the reward layer once, hidden, and hands every node, sound and callback it makes to a
 * GetRewardPanel component, which drives them afterwards. Build first lays the full-screen button
 * and the header, then makes one chest per RewardChestType through Chest and ChestRig, then three
 * reward sheets and the sounds. The chest parts, like the sheet parts, go into parallel arrays, so
 * their order is what links them. The finished layer and component are published on the hub before
 * the layer is switched off.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The reward chest panel: a chest per type, a sheet per reward kind, the tap to continue over the whole screen.</summary>
public static class RewardPanelBuilder
{
    public const int SortOrder = 440;
    private static readonly Vector2 HeaderCentre = new(960, 215);
    private static readonly Vector2 HeaderSize = new(820, 150);
    private static readonly Vector2 ChestCentre = new(960, 530);
    private static readonly Vector2 ChestSize = new(420, 420);
    /// <summary>
    /// One column per reward kind, indexed by the loop in Build; a further icon there needs a
    /// further column here.
    /// </summary>
    private static readonly float[] SheetX = [640, 960, 1280];
    private const float SheetY = 850;
    private static readonly Vector2 SheetSize = new(280, 220);
    /// <summary>
    /// Offsets from the sheet's centre: the icon spans -95 to 35 and the text 35 to 105, so they
    /// meet without overlapping inside the 220-high sheet.
    /// </summary>
    private static readonly Vector2 SheetIconCentre = new(0, -30);
    private static readonly Vector2 SheetIconSize = new(130, 130);
    private static readonly Vector2 SheetTextCentre = new(0, 70);
    private static readonly Vector2 SheetTextSize = new(260, 70);
    private static readonly Vector2 TapCentre = new(960, 1025);
    private static readonly Vector2 TapSize = new(900, 80);

    public static GetRewardPanel Build(myReferenceManager hub, State.RestaurantDatas datas)
    {
        var root = Ui.Layer("PanelGetReward", SortOrder);
        var panel = root.AddComponent<GetRewardPanel>();
        panel.myRefs = hub;
        Ui.Button(root.Transform, "TapToContinueArea", Ui.Screen / 2, Ui.Screen, null, panel.getReward, Ui.Dim);

        panel.header = Ui.Picture(root.Transform, "Header", HeaderCentre, HeaderSize, UiArtNames.PanelRibbon, shown: false).GameObject;
        panel.headerTxt = Ui.LocalizedText(panel.header.Transform, "HeaderText", Vector2.Zero, HeaderSize, 60, "Rewards", Color.White);

        // ToArray matters: the sequence is read three times below, and without it each reading
        // would build another set of chests. Position i refers to the same chest in all three
        // panel arrays.
        var chests = Enum.GetValues<RewardChestType>().Select(type => Chest(root.Transform, (int)type)).ToArray();
        panel.chest = [.. chests.Select(c => c.GameObject)];
        panel.chestSkeletonAnimation = chests;
        panel.chestAnimator = [.. chests.Select(c => Ui.BounceAnimator(c.GameObject, GetRewardPanel.CloseState))];

        // The position is the reward kind, shared with SheetX, RewardSheet and rewardTexts. The
        // image of the Desserts kind is also kept on the panel, so its picture can be replaced
        // later.
        string[] icons = [UiArtNames.Gem, UiArtNames.Coin, UiArtNames.Coin];
        for (var kind = 0; kind < icons.Length; kind++)
        {
            var sheet = Ui.Picture(root.Transform, "RewardSheet" + kind, new Vector2(SheetX[kind], SheetY), SheetSize, UiArtNames.Panel, shown: false).GameObject;
            var icon = Ui.Picture(sheet.Transform, "Icon", SheetIconCentre, SheetIconSize, icons[kind]);
            if (kind == GetRewardPanel.Desserts)
                panel.dessrtImg = icon;
            panel.RewardSheet[kind] = sheet;
            panel.rewardTexts[kind] = Ui.Text(sheet.Transform, "Amount", SheetTextCentre, SheetTextSize, 48);
        }
        // One entry per restaurant, in RestaurantField order, taking the picture of the last
        // element in that restaurant's shelf table. A table without elements would throw here.
        panel.dessertEachLvl = [.. datas.Main.RestaurantField.Select(r => new DessertEachLvl { dessertEachLvlSprite = KitchenShelfTables.Load(r.name).elements[^1].spriteOfEleman })];
        panel.tapTContinue = Ui.LocalizedText(root.Transform, "TapToContinue", TapCentre, TapSize, 44, "Tap to continue", Color.White).GameObject;
        // Hidden on its own, as the header, chests and sheets are, so activating the layer alone
        // does not reveal the hint.
        panel.tapTContinue.SetActive(false);

        var sounds = root.Transform;
        panel.popChestSfx = LevelSounds.Source(sounds, "PopChest", Synth.Blip("pop-chest", 300, 600, 0.15f, 0.35f), loop: false);
        panel.openChestSfx = LevelSounds.Source(sounds, "OpenChest", Synth.Melody("open-chest", [new(523, 0.1f), new(784, 0.1f), new(1047, 0.25f)], 0.35f), loop: false);
        panel.claimBtnSfx = LevelSounds.Source(sounds, "ClaimReward", Synth.Blip("claim", 900, 1500, 0.2f, 0.35f), loop: false);
        // The order is both, gems, coins, unlike the icons above, where gems come first.
        panel.claimBtnClip =
        [
            Synth.Melody("claim-both", [new(988, 0.1f), new(1319, 0.1f), new(1568, 0.2f)], 0.35f),
            Synth.Blip("claim-gems", 1200, 2000, 0.25f, 0.35f),
            Synth.Blip("claim-coins", 800, 1400, 0.25f, 0.35f),
        ];
        hub.PanelGetReward = root;
        hub.getRewardPanel = panel;
        root.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Every chest sits at the same centre and starts hidden, so one at a time should be shown. The
    /// number picks the art, and the enum cast just gives the node a readable name.
    /// </summary>
    private static SkeletonAnimation Chest(Transform parent, int type)
    {
        var holder = Ui.Node(parent, "Chest" + (RewardChestType)type, ChestCentre, ChestSize, shown: false);
        return SkeletonAnimation.AddTo(holder, ChestRig(type));
    }

    /// <summary>A chest whose lid lifts off the loot; the skin shows gems, coins or both as the loot.</summary>
    private static SkeletonData ChestRig(int type) =>
        new SkeletonDataBuilder("reward-chest-" + type)
            .Part("glow", null, new Vector2(0, -60), new Vector2(360, 360), ChestArtNames.Glow)
            .Part("gem", null, new Vector2(-50, -40), new Vector2(130, 130), UiArtNames.Gem)
            .Part("coin", null, new Vector2(50, -40), new Vector2(130, 130), UiArtNames.Coin)
            .Part("body", null, new Vector2(0, 60), new Vector2(300, 300), ChestArtNames.Body[type])
            .Part("lid", null, new Vector2(0, -40), new Vector2(310, 310), ChestArtNames.Lid[type])
            .Animation(GetRewardPanel.OpenChestAnimation, 0.6f, (t, pose) =>
            {
                // Progress runs from 0 to 1 over the clip and is held at 1 after that. At 0.3 s it
                // is 0.5, which puts the lid at (85, -20), turned by 20.
                var k = Math.Min(1, t / 0.6f);
                pose.Move("lid", 170 * k, -40 * k);
                pose.Turn("lid", 40 * k);
                pose.Move("gem", 0, -90 * k);
                pose.Move("coin", 0, -90 * k);
                pose.Fade("glow", k);
            })
            .Animation(GetRewardPanel.OpenIdleAnimation, 1.2f, (t, pose) =>
            {
                // One full sine wave per 1.2 s, so the offset is 0 at both ends. At 0.3 s it is 8:
                // the gem is at -82 and the coin at -98, moving against each other.
                var bob = 8 * MathF.Sin(t / 1.2f * 2 * MathF.PI);
                // The lid repeats the last pose of the opening clip, and the loot starts at its
                // final -90, so going from one clip to the other makes no jump.
                pose.Move("lid", 170, -40);
                pose.Turn("lid", 40);
                pose.Move("gem", 0, -90 + bob);
                pose.Move("coin", 0, -90 - bob);
            })
            .Skin(GetRewardPanel.SkinCoinGem)
            .Skin(GetRewardPanel.SkinGem, (UiArtNames.Coin, UiArtNames.Gem))
            .Skin(GetRewardPanel.SkinCoin, (UiArtNames.Gem, UiArtNames.Coin))
            .Build();
}
