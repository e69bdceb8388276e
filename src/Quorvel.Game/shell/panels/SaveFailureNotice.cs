using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>
/// Tells the player, once a run, that progress is not being saved while a save file keeps failing (an
/// unwritable or full data folder): otherwise only the log would know, and the player would play on.
/// </summary>
public sealed class SaveFailureNotice : Behaviour
{
    public const string Title = "Progress not saved";
    public const string Text = "Your progress is not being saved. Check that there is free space and that the game's data folder can be written.";

    public myReferenceManager? myRefs;

    protected override void Update()
    {
        if (!SaveHealth.IsFailing || SaveHealth.PlayerTold || myRefs?.NoticePanel is not { } notice)
            return;
        SaveHealth.PlayerTold = true;
        Log.Warning("The player was told that progress is not being saved");
        notice.SetNoticeInfo(Title, Text, "Ok", null, null, NoticeButtonColor.Red);
    }
}
