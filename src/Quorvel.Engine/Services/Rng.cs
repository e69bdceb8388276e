/*
 * Draws from the current world's single generator, so each call here advances the sequence its
 * other users see.
 */
namespace Quorvel.Engine;

/// <summary>The current world's random source.</summary>
public static class Rng
{
    public static int Range(int min, int max) => World.Current.Services.Random.Range(min, max);
    public static float Range(float min, float max) => World.Current.Services.Random.Range(min, max);
    public static float Value => World.Current.Services.Random.Value;
}
