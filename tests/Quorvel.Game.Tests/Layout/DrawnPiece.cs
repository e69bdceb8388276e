using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Tests.Layout;

/// <summary>One thing the screen draws: the object that drew it, its command, where it shows on screen and when it is drawn.</summary>
public sealed record DrawnPiece(GameObject Owner, DrawCommand Command, RectF Bounds, int DrawOrder)
{
    public bool IsText => Command.Kind == DrawKind.Text;

    /// <summary>The owner's path from its root, as a person looking for it in the builder reads it.</summary>
    public string Path
    {
        get
        {
            var names = new List<string>();
            for (var t = Owner.Transform; t is not null; t = t.Parent)
                names.Add(t.GameObject.Name);
            names.Reverse();
            return string.Join('/', names);
        }
    }

    public bool IsUnder(GameObject ancestor)
    {
        for (var t = Owner.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject == ancestor)
                return true;
        }
        return false;
    }
}
