/*
 * Runs the scene and panel survey inherited from LayoutTests in locale "fa".
 */
namespace Quorvel.Game.Tests.Layout;

public sealed class PersianLayoutTests() : LayoutTests("fa");
