using Quorvel.Engine;

namespace Quorvel.Game.Scenes;

/// <summary>How a button's label looks: its font size (by default a share of the button's height), colour and string table.</summary>
public sealed record LabelStyle(float? FontSize = null, Color? Color = null, string Table = Ui.ShellTable);
