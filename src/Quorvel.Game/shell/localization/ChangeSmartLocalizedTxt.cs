/*
 * Fills a localized text's arguments at run time. The values are kept in fields as well as in the
 * argument list, because the base class calls BeforeSubscribe on each enable and the list is
 * rebuilt from the fields there.
 */
using Quorvel.Engine;
using Quorvel.Engine.Localization;

namespace Quorvel.Game.Shell;

/// <summary>A localized text with one or two arguments ({0}, {1}) the game sets at run time.</summary>
public sealed class ChangeSmartLocalizedTxt : LocalizedTextBinding
{
    public const string NoArgumentsError = "localizedString.Arguments[0] is null";

    public string lvlTxt = "";
    public string lvlTxt2 = "";
    public bool is2Arg;

    public void ChangeValue(string newValue)
    {
        // Stored before the check, so a value set before the first enable logs an error but is
        // still used once the text is enabled.
        lvlTxt = newValue;
        if (localizedString?.Arguments is not { Count: > 0 } arguments)
        {
            Log.Error(NoArgumentsError);
            return;
        }
        arguments[0] = newValue;
        localizedString.RefreshString();
    }

    public void ChangeValue(string newValue, string secendValue)
    {
        lvlTxt = newValue;
        lvlTxt2 = secendValue;
        // Needs is2Arg set before enabling; a list with one argument is left as it is.
        if (localizedString?.Arguments is not { Count: > 1 } arguments)
        {
            Log.Error(NoArgumentsError);
            return;
        }
        arguments[0] = newValue;
        arguments[1] = secendValue;
        localizedString.RefreshString();
    }

    protected override void BeforeSubscribe(LocalizedString text) =>
        text.Arguments = is2Arg ? [lvlTxt, lvlTxt2] : [lvlTxt];
}
