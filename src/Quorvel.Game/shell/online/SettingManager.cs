/*
 * Backs the settings panel: stored switches drive the audio snapshots and button images, and links
 * open through the platform's URL opener. Start builds the redeem address and brings the controls
 * in line with the stored values, so it must run before a code is confirmed. A gift code goes from
 * ConfirmGiftCode to the Redeem routine, which posts it, waits, then either credits, saves and
 * shows the gift or puts up an error notice. The gift amounts pass between these steps in
 * giftCoins and giftGems, while _redeeming holds the confirm button off during the wait.
 */
using System.Collections;
using System.Text;
using System.Text.Json;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Platform;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Economy;
using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>
/// The settings panel: music, sound and notification switches, the version, support mail, help, privacy
/// page, quit, and gift codes redeemed against the game's web API.
/// </summary>
public sealed class SettingManager : Behaviour
{
    public const int Music = 0;
    public const int Sfx = 1;
    public const int Notifications = 2;
    public const string MusicObjectName = "BackGroundMusic";
    public const string RedeemPath = "/TamzoloRESTApi/VoucherCode/Redeem";
    public const string UserIdPrefix = "Tamzolo";
    public const string MailSubject = "Durnaquel";
    public const int MaxCodeLength = 32;
    public const float UnmuteSeconds = 0.2f;
    public const float MuteSeconds = 1f;

    public myReferenceManager? myRefs;
    /// <summary>
    /// Indexed by Music and Sfx; notifications have no snapshot, so index 2 must not reach these
    /// arrays.
    /// </summary>
    public AudioSnapshot?[] muteSound = new AudioSnapshot?[2];
    public AudioSnapshot?[] unmuteSound = new AudioSnapshot?[2];
    /// <summary>
    /// The order must match Music, Sfx and Notifications, which index this array and the button
    /// images. A stored 1 means off, 0 means on.
    /// </summary>
    public readonly string[] soundPlayerPrefsKeys = ["MusicMute", "SfxMute", "notificationMute"];
    public GameObject?[] soundsStatusBtnImage = new GameObject?[3];
    public TextRenderer? txtVersionNumber;
    public InputField? GiftCodeInput;
    public Button? GiftCodeConfirmBtn;
    public string email = "";
    public string subject = "";
    public string body = "";
    public string apiUrl = "";
    public int giftCoins;
    public int giftGems;

    /// <summary>
    /// True from the start of a request until its wait ends; read by both the confirm button's
    /// state and ConfirmGiftCode.
    /// </summary>
    private bool _redeeming;

    protected override void Start()
    {
        // RedeemPath begins with a slash, so a host configured with a trailing one would otherwise
        // give "//" in the address.
        apiUrl = OnlineSettings.Current.gameApiHost.TrimEnd('/') + RedeemPath;
        if (txtVersionNumber is not null)
            txtVersionNumber.Text = GameObject.World.Services.Device.AppVersion;
        OnChangeGiftCodeTextHolder(GiftCodeInput?.Text ?? "");
        SetSoundCurrentStatus();
    }

    /// <summary>
    /// Applies the stored switches without changing them. A music or sound value other than 0 or 1
    /// leaves its snapshot and image as they are.
    /// </summary>
    public void SetSoundCurrentStatus()
    {
        for (var type = Music; type <= Sfx; type++)
        {
            switch (Prefs.GetInt(soundPlayerPrefsKeys[type]))
            {
                case 0:
                    unmuteSound[type]?.TransitionTo(UnmuteSeconds);
                    soundsStatusBtnImage[type]?.SetActive(false);
                    break;
                case 1:
                    muteSound[type]?.TransitionTo(MuteSeconds);
                    soundsStatusBtnImage[type]?.SetActive(true);
                    break;
            }
        }
        soundsStatusBtnImage[Notifications]?.SetActive(Prefs.GetInt(soundPlayerPrefsKeys[Notifications]) == 1);
    }

    /// <summary>
    /// Flips one switch and stores it. The type must be 0 to 2, as it indexes the key array
    /// directly. For notifications, a stored 0 becomes 1 and anything else becomes 0; music and
    /// sound react to just 0 and 1.
    /// </summary>
    public void ChangeSoundToNewStatus(int soundType)
    {
        var key = soundPlayerPrefsKeys[soundType];
        var stored = Prefs.GetInt(key);
        if (soundType == Notifications)
        {
            // Switching off also cancels through localNotification; switching back on here changes
            // just the stored value and the image.
            if (stored == 0)
                myRefs?.localNotification?.CancelAll();
            Prefs.SetInt(key, stored == 0 ? 1 : 0);
            soundsStatusBtnImage[soundType]?.SetActive(stored == 0);
            return;
        }
        if (stored == 1)
        {
            Log.Info("change");
            // Music needs its source started again as well as the snapshot change; sound effects
            // need just the snapshot.
            if (soundType == Music)
                GameObject.World.Find(MusicObjectName)?.GetComponent<AudioSource>()?.Play();
            unmuteSound[soundType]?.TransitionTo(UnmuteSeconds);
            Prefs.SetInt(key, 0);
            soundsStatusBtnImage[soundType]?.SetActive(false);
        }
        else if (stored == 0)
        {
            muteSound[soundType]?.TransitionTo(MuteSeconds);
            Prefs.SetInt(key, 1);
            soundsStatusBtnImage[soundType]?.SetActive(true);
        }
    }

    public void ConnectSuport()
    {
        var device = GameObject.World.Services.Device;
        email = OnlineSettings.Current.supportEmail;
        subject = MailSubject;
        body = "------------ لطفا اینجا مشکل خود را توضیح دهید ------------\n\n\n\n\n\n\n-------------------- این قسمت را پاک نکنید ---------------------\nUserID : "
            + device.UniqueId + "\nOS : " + device.OperatingSystem + " \nDevice Model : " + device.Model + "\nVersion : " + device.AppVersion;
        // The address enters the link unescaped, unlike the subject and body, so it has to pass
        // this check first.
        if (!SupportMail.IsPlainAddress(email))
        {
            Log.Error("the support address is not a plain mail address");
            return;
        }
        Open("mailto:" + email + "?subject=" + MyEscapeURL(subject) + "&body=" + MyEscapeURL(body));
    }

    /// <summary>The help screen is a web page here; the stored id travels only as an escaped query value.</summary>
    public void ConncetToSupport() =>
        Open(OnlineSettings.Current.helpUrl + "?id=" + MyEscapeURL(Prefs.GetString("deviceUniqueIdentifier")));

    public void ShowPrivecyPolicy() => Open(OnlineSettings.Current.privacyPolicyUrl);

    public void exit() => AppQuit.Quit();

    /// <summary>
    /// Escapes a query value so it cannot end early or start another parameter: "a b&amp;c" becomes
    /// "a%20b%26c", and a line break becomes "%0A".
    /// </summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>
    /// Takes the text to judge from the caller, but also depends on _redeeming, so it must be
    /// called again whenever that flag changes.
    /// </summary>
    public void OnChangeGiftCodeTextHolder(string code)
    {
        if (GiftCodeConfirmBtn is not null)
            GiftCodeConfirmBtn.Interactable = code.Length > 0 && !_redeeming;
    }

    public void ConfirmGiftCode()
    {
        var code = GiftCodeInput?.Text ?? "";
        // One request at a time: a second press during the wait would redeem (and reward) twice.
        if (_redeeming || code.Length == 0)
            return;
        // A code of 32 characters is sent; one of 33 gets the invalid-code notice without a
        // request.
        if (code.Length > MaxCodeLength)
        {
            ShowError(GiftCodeReply.Invalid);
            return;
        }
        StartRoutine(Redeem(code));
    }

    /// <summary>
    /// Shows the amounts held in giftCoins and giftGems, so Redeem sets them beforehand.
    /// </summary>
    public void GetGift()
    {
        myRefs?.PanelGetReward?.SetActive(true);
        myRefs?.getRewardPanel?.SetPanelStatus(MainEnum.rewardingFeatures.gift, "Gift", 0, 0, giftGems, giftCoins, 0);
    }

    /// <summary>
    /// The server has redeemed the code, so the gift is credited and saved now; the chest panel's tap only
    /// shows it, and a panel closed without a tap loses nothing.
    /// </summary>
    private void CreditGift()
    {
        StaticDataRef.coinTotal += giftCoins;
        StaticDataRef.gemTotal += giftGems;
        myRefs?.MainSceneDataHandler?.DoTheSerializationToSave();
    }

    public void GiftCodeAnalytics()
    {
        var analytics = GameObject.World.Services.Analytics;
        analytics.Design("GiftCodeChest");
        analytics.Resource(ResourceFlow.Source, "Coin", giftCoins, "SystemReward", "GiftCode");
        analytics.Resource(ResourceFlow.Source, "Gem", giftGems, "SystemReward", "GiftCode");
    }

    private IEnumerator Redeem(string code)
    {
        _redeeming = true;
        // The flag is already set, so this disables the button even though the code is not empty.
        OnChangeGiftCodeTextHolder(code);
        var id = GameObject.World.Services.Device.UniqueId;
        Log.Info("Unique Device ID: " + SafeLog.Id(id));
        myRefs?.waittingPanel?.SetWaittingInfo("Wait", "Please Wait ");
        var request = GameObject.World.Services.Web.PostJson(apiUrl, RequestBody(code, UserIdPrefix + id));
        yield return request;
        myRefs?.waittingPanel?.CloseLoadingPanel();
        _redeeming = false;
        // Reads the box afresh, since its text may have changed during the wait; an empty box
        // keeps the button disabled.
        OnChangeGiftCodeTextHolder(GiftCodeInput?.Text ?? "");

        var response = request.Response!;
        // This choice affects logging alone; the reply is interpreted below in both cases, so a
        // failed request also ends in a notice.
        if (response.StatusCode == 0)
            Log.Error("GiftCode Error: " + response.Error);
        else
            Log.Info(SafeLog.Excerpt(response.Text));
        var reply = GiftCodeReply.Read(response);
        if (reply.IsGift)
        {
            // Assigned, not added, and before CreditGift and GetGift, which both read these
            // fields.
            giftCoins = reply.Coins;
            giftGems = reply.Gems;
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, " coin {0}  gem {1}", giftCoins, giftGems));
            CreditGift();
            GetGift();
            yield break;
        }
        ShowError(reply.MessageKey);
    }

    /// <summary>
    /// Passes no actions, so the notice's buttons do nothing beyond closing it.
    /// </summary>
    private void ShowError(string key) => myRefs?.NoticePanel?.SetNoticeInfo("Error", key, "Ok", null, null, NoticeButtonColor.Green);

    private static string RequestBody(string code, string userId)
    {
        using var buffer = new MemoryStream();
        // The inner using ends before the buffer is read, because disposing the writer flushes its
        // pending JSON; read earlier, the text could be empty or cut short.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteString("code", code);
            writer.WriteString("userUniqueID", userId);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private void Open(string url)
    {
        // Logs just the part before "?", keeping the query, with its device id or mail body, out
        // of the log.
        if (!GameObject.World.Services.UrlOpener.Open(url))
            Log.Warning("could not open " + url.Split('?')[0]);
    }
}
