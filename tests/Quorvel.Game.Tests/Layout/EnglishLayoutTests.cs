/*
 * Runs the LayoutTests checks for the "en" locale, passed to the base constructor.
 */
namespace Quorvel.Game.Tests.Layout;

public sealed class EnglishLayoutTests() : LayoutTests("en");
