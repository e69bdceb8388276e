using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>Writes what is left of a seasonal feature once, in the player's language and its reading direction.</summary>
public static class SeasonCountdown
{
    public static void Write(TimeSpan remaining, params TextRenderer[] texts)
    {
        var text = CountdownText.DaysHoursMinutes(remaining, CountdownText.CurrentLocale);
        var locale = World.Current.Services.Localization.SelectedLocale;
        foreach (var renderer in texts)
        {
            renderer.UseLocale(locale);
            renderer.Text = text;
        }
    }
}
