namespace Quorvel.Engine.Animation;

public enum Interpolation
{
    /// <summary>Values blend evenly from one key to the next.</summary>
    Linear,
    /// <summary>Each key's value holds until the next key.</summary>
    Step,
}
