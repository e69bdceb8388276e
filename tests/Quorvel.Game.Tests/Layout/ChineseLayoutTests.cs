/*
 * Runs the LayoutTests checks for the "zh" locale, passed to the base constructor.
 */
namespace Quorvel.Game.Tests.Layout;

public sealed class ChineseLayoutTests() : LayoutTests("zh");
