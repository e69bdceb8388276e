using System.Collections;
using System.Numerics;
using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>One token of a currency flight: after a short delay it arcs from the start to the bar icon, its curve set by its flight number.</summary>
public sealed class FlyingToken : Behaviour
{
    public const float Delay = 0.2f;
    public const float FlightSeconds = 0.6f;
    private const float BulgePerNumber = 22f;
    private const int MiddleNumber = 10;
    private static readonly WaitForSeconds QueuedDelay = new(Delay);

    private Routine? _flight;

    /// <summary>The flight number of the last launch, 1 to 19.</summary>
    public int Number { get; private set; }

    public void Clear()
    {
        StopRoutine(_flight);
        GameObject.SetActive(false);
    }

    public void Launch(Vector2 from, Vector2 to, int number)
    {
        Number = number;
        GameObject.SetActive(true);
        Transform.Position = new Vector3(from, 0);
        _flight = StartRoutine(Flight(from, to, number));
    }

    private IEnumerator Flight(Vector2 from, Vector2 to, int number)
    {
        yield return QueuedDelay;
        var across = to - from;
        var side = across.LengthSquared() > 0 ? Vector2.Normalize(new Vector2(-across.Y, across.X)) : Vector2.Zero;
        var control = (from + to) / 2 + side * (number - MiddleNumber) * BulgePerNumber;
        for (var t = 0f; t < FlightSeconds; t += Time.DeltaTime)
        {
            var k = t / FlightSeconds;
            var point = (1 - k) * (1 - k) * from + 2 * (1 - k) * k * control + k * k * to;
            Transform.Position = new Vector3(point, 0);
            yield return null;
        }
        GameObject.SetActive(false);
    }
}
