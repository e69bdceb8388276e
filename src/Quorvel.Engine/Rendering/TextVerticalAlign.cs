/*
 * Chooses where text sits vertically in its rectangle; TextStyle starts with Middle.
 */
namespace Quorvel.Engine.Rendering;

public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom,
}
