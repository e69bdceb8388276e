using Quorvel.Engine;
using Quorvel.Engine.Platform;

namespace Quorvel.Game.Progression;

/// <summary>
/// The map's survey: shown while a survey is running that the player has not answered yet, answered by a
/// prepared text message. The survey's number, phone number and text are set by whoever runs it.
/// </summary>
public sealed class SmsSendForSurvey : Behaviour
{
    public const string SurveyStatusKey = "surveyStatus";
    public const string DoSendSmsKey = "DoSendSmsForSurvey";
    public const string HeadNumberKey = "headNumber";
    public const string SmsTextBodyKey = "smsTextBody";

    public GameObject? panelSmsSendForSurvey;

    protected override void Start()
    {
        if (Prefs.GetInt(DoSendSmsKey) < Prefs.GetInt(SurveyStatusKey))
            panelSmsSendForSurvey?.SetActive(true);
    }

    /// <summary>A stored number that is not a phone number opens nothing, but the survey still counts as answered.</summary>
    public void sendVoteToSurvey()
    {
        Prefs.SetInt(DoSendSmsKey, Prefs.GetInt(SurveyStatusKey));
        panelSmsSendForSurvey?.SetActive(false);
        var link = SmsLink.Compose(Prefs.GetString(HeadNumberKey), Prefs.GetString(SmsTextBodyKey));
        if (link is null)
        {
            Log.Warning("the survey's phone number is not a phone number; no message was prepared");
            return;
        }
        GameObject.World.Services.UrlOpener.Open(link);
    }
}
