/*
 * Chooses title and message by locale id in switch expressions that end in English arms, so an
 * unlisted locale still gets a text.
 */
namespace Quorvel.Game.Shell;

/// <summary>The notification texts per locale, as the device shows them outside the game's own text tables.</summary>
public static class NotificationTexts
{
    /// <summary>
    /// The reminder ids both select the text and identify the scheduled notification, so ids for
    /// upgrade notices must stay clear of 0 and 1.
    /// </summary>
    public const int FirstReminderId = 0;
    public const int SecondReminderId = 1;
    public const double FirstReminderDays = 3;
    public const double SecondReminderDays = 7;

    /// <summary>
    /// Arms are tried from the top, so a locale's FirstReminderId arm must stay above its discard
    /// arm: Persian with id 1 misses the first and takes the second.
    /// </summary>
    public static (string Title, string Message) Reminder(int localeId, int reminderId) => (localeId, reminderId) switch
    {
        (LocalizationDefaultValue.Persian, FirstReminderId) => ("کجایی سرآشپز؟", "مشتری های رستوران منتظرت هستن"),
        (LocalizationDefaultValue.Persian, _) => ("دلتنگتیم ", "چند وقته بهمون سر نزدی، بیا تو بازی"),
        (LocalizationDefaultValue.Chinese, FirstReminderId) => ("嘿厨师!", "厨房干净了，可以做饭了!"),
        (LocalizationDefaultValue.Chinese, _) => ("嘿厨师!", "你已经错过Quorvel有一段时间了.."),
        (_, FirstReminderId) => ("Hey Chef!", "The kitchen's clean and ready for some cooking!"),
        _ => ("Hey Chef!", "You've been missing out on your Quorvel for a while now..."),
    };

    public static (string Title, string Message) InteriorUpgraded(int localeId, string item) => localeId switch
    {
        LocalizationDefaultValue.Persian => ("آیتم جدیدت رو ببین", " آیتم جدیدت ارتقا یافت. بیا تو بازی"),
        LocalizationDefaultValue.Chinese => ("看看你的新", " 您的新物品已准备好!快来看看吧!"),
        _ => ("Check out your new " + item, "Your new " + item + " is ready! Come check it out!"),
    };
}
