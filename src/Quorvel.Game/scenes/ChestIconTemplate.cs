using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;

namespace Quorvel.Game.Scenes;

/// <summary>A small reward chest on a bar: its closed look (body and lid) and its opened look (the body with a check), the opened one hidden.</summary>
public static class ChestIconTemplate
{
    public static (GameObject Closed, GameObject Open) Build(Transform chest, Vector2 size, int chestType, bool glow = false)
    {
        var closed = Ui.Node(chest, "Closed", Vector2.Zero, size);
        Ui.Picture(closed.Transform, "Body", new Vector2(0, size.Y * 0.1f), size, ChestArtNames.Body[chestType]);
        Ui.Picture(closed.Transform, "Lid", new Vector2(0, -size.Y * 0.2f), size, ChestArtNames.Lid[chestType]);
        var open = Ui.Node(chest, "Open", Vector2.Zero, size, shown: false);
        if (glow)
            Ui.Picture(open.Transform, "Glow", Vector2.Zero, size * 1.2f, ChestArtNames.Glow);
        Ui.Picture(open.Transform, "Body", new Vector2(0, size.Y * 0.1f), size, ChestArtNames.Body[chestType]);
        Ui.Picture(open.Transform, "Check", new Vector2(0, -size.Y * 0.1f), size * 0.6f, UiArtNames.IconCheck);
        return (closed, open);
    }
}
