using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Core;

/// <summary>
/// The level's backdrop inside the frame that fits it to the screen. The frame measures the screen in the
/// units the kitchen and the customers were laid out in, so the fit leaves their scale as it is.
/// </summary>
public static class LevelBackdropBuilder
{
    /// <summary>The screen in the frame's units: the draggables' design height fills it.</summary>
    private static readonly Vector2 Frame = Ui.Screen * (FixRatio.DesignHeight / Ui.Screen.Y);

    public static FixRatio Build(Transform room, string backdrop, myReferenceManager hub)
    {
        var frame = Ui.Node(room, "BackdropFrame", Ui.Screen / 2, Frame);
        frame.Transform.LocalScale = new Vector2(Ui.Screen.Y / Frame.Y);
        var fix = frame.AddComponent<FixRatio>();
        fix.FixSizeBgImage = frame.Transform;
        fix.bg = Ui.Sprite(frame.Transform, "Backdrop", Vector2.Zero, Frame, backdrop, CoreLayout.BackdropOrder);
        fix.isCore = true;
        hub.fixRatio = fix;
        return fix;
    }
}
