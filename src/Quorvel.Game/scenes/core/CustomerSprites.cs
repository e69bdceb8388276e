/*
 * Puts a fixed prefix for the kind of picture before the caller's variant, unchecked, so
 * Body("coat-brown") gives "customer.body.coat-brown" and an empty variant leaves just the prefix.
 */
namespace Quorvel.Game.Scenes.Core;

/// <summary>Names of the customer rigs' pictures.</summary>
public static class CustomerSprites
{
    public static string Body(string outfit) => "customer.body." + outfit;
    public static string Head(string tone) => "customer.head." + tone;
    public static string Arm(string tone) => "customer.arm." + tone;
    public static string Hair(string style) => "customer.hair." + style;
    public static string Scarf(string colour) => "customer.scarf." + colour;
    public static string Face(string mood) => "customer.face." + mood;
}
