/*
 * Adds the map's music, connection check, notifications, settings dialog, update notice and social
 * prompt, and connects their buttons to the scripts behind them. Build runs these parts in turn
 * and needs a hub that already has its panel manager. BuildReviewPrompt is not part of Build: it
 * is called on its own and makes the rating prompt, whose buttons all go through Answer. Prompts
 * that were queued as popups tell the popup manager when they close, so the next one can show.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.Art;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The map's online and device parts: music, settings, gift codes, the version notice, the social prompt and reminders.</summary>
public static class OnlinePanelsBuilder
{
    private static readonly Vector2 SettingsButtonCentre = new(1850, 210);
    private static readonly Vector2 RoundButton = new(120, 120);
    private static readonly Vector2 SettingsSize = new(1200, 860);
    /// <summary>
    /// The columns are centred on x 600, the middle of the card 1200 wide, and so are the language
    /// and link columns.
    /// </summary>
    private static readonly float[] SwitchColumns = [360, 600, 840];
    private const float SwitchRow = 240;
    private const float SwitchLabelRow = 330;
    private static readonly float[] LanguageColumns = [420, 600, 780];
    private const float LanguageRow = 450;
    private static readonly Vector2 LanguageButton = new(160, 90);
    private const float GiftRow = 570;
    /// <summary>
    /// The field spans x 240 to 800 and the redeem button 810 to 1070, which leaves 10 between
    /// them.
    /// </summary>
    private static readonly Vector2 GiftFieldCentre = new(520, GiftRow);
    private static readonly Vector2 GiftFieldSize = new(560, 100);
    private static readonly Vector2 RedeemCentre = new(940, GiftRow);
    private static readonly Vector2 RedeemSize = new(260, 100);
    private static readonly float[] LinkColumns = [360, 520, 680, 840];
    private const float LinkRow = 700;
    private static readonly Vector2 VersionSize = new(240, 50);
    /// <summary>
    /// Puts the label's lower left corner on the lower left corner of the card's inner area: from
    /// there its centre is 120 to the right and 25 up. Static fields are set in the order they are
    /// written, so this must stay below SettingsSize and VersionSize, or it would be worked out
    /// from zeros.
    /// </summary>
    private static readonly Vector2 VersionCentre = SettingsSize / 2 + new Vector2(Ui.CardInside(SettingsSize).X, Ui.CardInside(SettingsSize).Bottom) + new Vector2(VersionSize.X, -VersionSize.Y) / 2;
    private static readonly Vector2 LabelSize = new(220, 50);
    /// <summary>
    /// Shares the row of link buttons: the last link ends at x 900 and this button starts at 910.
    /// </summary>
    private static readonly Vector2 CreditsCentre = new(1020, LinkRow);
    private static readonly Vector2 CreditsSize = new(220, 100);

    private static readonly Vector2 PromptSize = new(1000, 600);
    private static readonly Vector2 PromptTextCentre = new(500, 260);
    private static readonly Vector2 PromptTextSize = new(860, 200);
    private static readonly Vector2 PromptButtonCentre = new(500, 480);
    private static readonly Vector2 PromptButtonSize = new(380, 120);

    /// <summary>
    /// The tune's own loudness. Muting works on the mixer's music group instead, so this value
    /// stays as it is when the player switches music off and on.
    /// </summary>
    private const float MusicVolume = 0.35f;

    private static readonly Note[] Tune =
    [
        new(523.25f, 0.3f), new(659.25f, 0.3f), new(783.99f, 0.3f), new(659.25f, 0.3f),
        new(587.33f, 0.3f), new(698.46f, 0.3f), new(880f, 0.3f), new(698.46f, 0.3f),
    ];

    /// <param name="openCredits">What the settings panel's credits button runs.</param>
    public static void Build(myReferenceManager hub, Action openCredits)
    {
        hub.CheckInternet = hub.GameObject.AddComponent<CheckInternetConnection>();
        hub.localNotification = hub.GameObject.AddComponent<NotificationExample>();
        hub.GameObject.AddComponent<ComeToGameNotifManager>().myRefs = hub;
        BuildMusic();
        BuildSettings(hub, openCredits);
        BuildUpdateNotice();
        BuildSocialPrompt(hub);
    }

    private static void BuildMusic()
    {
        // The name is SettingManager's constant, so both sides agree on it.
        var player = new GameObject(SettingManager.MusicObjectName);
        var source = player.AddComponent<AudioSource>();
        source.Clip = Synth.Melody("map.music", Tune);
        source.Loop = true;
        source.Volume = MusicVolume;
        source.Output = World.Current.Services.Audio.Mixer.Music;
        player.AddComponent<BackGroundAudio>().SoundSource = source;
    }

    private static void BuildSettings(myReferenceManager hub, Action openCredits)
    {
        var (panel, card) = Ui.Dialog("SettingPanel", SettingsSize, "Settings");
        var settings = hub.settingManager = panel.AddComponent<SettingManager>();
        settings.myRefs = hub;
        var mixer = World.Current.Services.Audio.Mixer;
        // Index 0 is music and index 1 is sound effects, the same order as the first two switches
        // below. The third switch, notifications, has no snapshot.
        settings.muteSound = [mixer.AddSnapshot("MusicMute", (mixer.Music, 0f)), mixer.AddSnapshot("SfxMute", (mixer.Sfx, 0f))];
        settings.unmuteSound = [mixer.AddSnapshot("MusicUnmute", (mixer.Music, 1f)), mixer.AddSnapshot("SfxUnmute", (mixer.Sfx, 1f))];

        (string Key, string Icon)[] switches = [("Music", OnlineArtNames.IconMusic), ("Sound", OnlineArtNames.IconSound), ("Notifications", OnlineArtNames.IconNotifications)];
        for (var type = 0; type < switches.Length; type++)
        {
            // A copy for the click handler. The loop variable is shared by all turns, so without
            // the copy each switch would pass 3, its value after the loop.
            var soundType = type;
            var button = Ui.IconButton(card, switches[type].Key + "Switch", new Vector2(SwitchColumns[type], SwitchRow), RoundButton, switches[type].Icon, () => settings.ChangeSoundToNewStatus(soundType));
            var off = Ui.FullRect(button.Transform, "Off");
            Ui.AddPicture(off, OnlineArtNames.MarkerOff);
            // The settings script's array must already have a place for each of the three
            // switches.
            settings.soundsStatusBtnImage[type] = off;
            Ui.LocalizedText(card, switches[type].Key + "Label", new Vector2(SwitchColumns[type], SwitchLabelRow), LabelSize, 34, switches[type].Key);
        }

        // Each language is named in its own words, so that a player finds theirs whatever the screen shows.
        string[] languages = ["EN", "FA", "ZH"];
        // Matches the languages array by position, so a new language needs an entry in both and in
        // LanguageColumns.
        int[] localeIds = [LocalizationDefaultValue.English, LocalizationDefaultValue.Persian, LocalizationDefaultValue.Chinese];
        Ui.Picture(card, "LanguageIcon", new Vector2(SwitchColumns[0] - 90, LanguageRow), LanguageButton with { X = LanguageButton.Y }, OnlineArtNames.IconLanguage);
        // A new language reloads the map, so the stored choice marks its button for as long as the panel lives.
        var current = LocalizationDefaultValue.StoredLocaleID();
        for (var i = 0; i < languages.Length; i++)
        {
            // Read now, because i is 3 by the time of a click and would be past the end of the
            // array.
            var id = localeIds[i];
            Ui.TextButton(card, "Language" + languages[i], new Vector2(LanguageColumns[i], LanguageRow), LanguageButton, () => hub.localizationManager?.SetLocaleID(id), key: "Language" + languages[i], look: id == current ? UiArtNames.ButtonGreen : UiArtNames.ButtonBlue);
        }

        Ui.Picture(card, "GiftIcon", GiftFieldCentre - new Vector2(GiftFieldSize.X / 2 + 60, 0), RoundButton * 0.8f, OnlineArtNames.IconGift);
        settings.GiftCodeInput = Ui.Field(card, "GiftCodeInput", GiftFieldCentre, GiftFieldSize, SettingManager.MaxCodeLength);
        // Passes each change of the field to the settings script, which also confirms the code
        // when the button is tapped.
        settings.GiftCodeInput.OnValueChanged.AddListener(settings.OnChangeGiftCodeTextHolder);
        settings.GiftCodeConfirmBtn = Ui.TextButton(card, "GiftCodeConfirmBtn", RedeemCentre, RedeemSize, settings.ConfirmGiftCode, key: "Redeem");

        (string Name, string Icon, Action Click)[] links =
        [
            ("Support", OnlineArtNames.IconMail, settings.ConnectSuport),
            ("Help", OnlineArtNames.IconHelp, settings.ConncetToSupport),
            ("PrivacyPolicy", OnlineArtNames.IconPrivacy, settings.ShowPrivecyPolicy),
            ("Exit", OnlineArtNames.IconExit, settings.exit),
        ];
        // The click action is passed as a value while the loop runs, so no copy of the index is
        // needed here.
        for (var i = 0; i < links.Length; i++)
            Ui.IconButton(card, links[i].Name, new Vector2(LinkColumns[i], LinkRow), RoundButton, links[i].Icon, links[i].Click);
        Ui.TextButton(card, "Credits", CreditsCentre, CreditsSize, openCredits, key: "Credits", look: UiArtNames.ButtonBlue, label: Progression.ProgressionHubBuilder.ButtonLabel with { FontSize = 34 });
        settings.txtVersionNumber = Ui.Text(card, "Version", VersionCentre, VersionSize, 30);

        // One step below the dialogs, so that an open dialog covers the settings button.
        var layer = Ui.Layer("SettingsButtonLayer", Ui.DialogSortOrder - 1);
        // The map's menu button, which the top bar hides while a panel is open.
        hub.panelManager!.menuOrTaskBtn = Ui.IconButton(layer.Transform, "SettingsButton", SettingsButtonCentre, RoundButton, UiArtNames.IconSettings, () => panel.SetActive(true)).GameObject;
    }

    private static void BuildUpdateNotice()
    {
        var (panel, card) = Ui.Dialog("NewVersionPanel", PromptSize, "New Version");
        // The check lives outside its panel: the panel stays hidden until a newer build is announced.
        var check = new GameObject("CheckUpdate").AddComponent<CheckUpdate>();
        check.newVersionAvilablePanel = panel;
        Ui.LocalizedText(card, "Text", PromptTextCentre, PromptTextSize, 42, "A new version is available!");
        Ui.TextButton(card, "UpdateButton", PromptButtonCentre, PromptButtonSize, check.UpdateBtnOnClick, key: "Update");
    }

    /// <summary>The rate-us prompt of the upgrade scene, queued there once enough levels are finished.</summary>
    public static void BuildReviewPrompt(myReferenceManager hub)
    {
        // Stored on the hub before the dialog is built, as the dialog's handlers use it.
        var review = hub.in_App_ReviewManager = new GameObject("In_App_ReviewManager").AddComponent<In_App_ReviewManager>();
        review.myRefs = hub;
        // Closing the dialog gives a null answer: neither the dismiss nor the rate method runs,
        // but the prompt still closes.
        var (panel, card) = Ui.Dialog("CommentingPanel", PromptSize, "Rate us", () => Answer(hub, review, null));
        review.commentingForStorePanel = panel;
        Ui.LocalizedText(card, "Text", PromptTextCentre, PromptTextSize, 40, "Do you enjoy the game? Tell us in the store!").txt!.Wrap = true;
        // The two buttons sit 380 / 2 + 20 = 210 either side of x 500, at 290 and 710, with 40
        // between them.
        Ui.TextButton(card, "LaterButton", PromptButtonCentre - new Vector2(PromptButtonSize.X / 2 + 20, 0), PromptButtonSize, () => Answer(hub, review, review.Dismiss_In_App_Review), key: "Later", look: UiArtNames.ButtonBlue);
        Ui.TextButton(card, "RateButton", PromptButtonCentre + new Vector2(PromptButtonSize.X / 2 + 20, 0), PromptButtonSize, () => Answer(hub, review, review.In_App_Review_Activating), key: "Rate");
    }

    /// <summary>Any answer closes the prompt and lets the next popup show.</summary>
    private static void Answer(myReferenceManager hub, In_App_ReviewManager review, Action? answer)
    {
        // The answer runs first, then the prompt is hidden, and only then is the next popup asked
        // for, so that two do not overlap.
        answer?.Invoke();
        review.commentingForStorePanel?.SetActive(false);
        hub.PopupManager?.ShowPanel();
    }

    private static void BuildSocialPrompt(myReferenceManager hub)
    {
        var prompt = new GameObject("InstagramFollow").AddComponent<InstagramFollowScript>();
        prompt.MyRefs = hub;
        var (panel, card) = Ui.Dialog("InstagramPanel", PromptSize, "Follow us", () =>
        {
            // Read at the click, because the field is filled only after Ui.Dialog returns.
            prompt.InstagramPanel?.SetActive(false);
            hub.PopupManager?.ShowPanel();
        });
        prompt.InstagramPanel = panel;
        // The icon is 110 above the usual text centre and the text 40 below it, at y 150 and 300,
        // to make room for both.
        Ui.Picture(card, "Icon", PromptTextCentre - new Vector2(0, 110), RoundButton, OnlineArtNames.IconSocial);
        Ui.LocalizedText(card, "Text", PromptTextCentre + new Vector2(0, 40), PromptTextSize, 40, "Follow our page for news and gifts!");
        Ui.TextButton(card, "FollowButton", PromptButtonCentre, PromptButtonSize, () =>
        {
            prompt.FollowPage();
            hub.PopupManager?.ShowPanel();
        }, key: "Follow");
    }
}
