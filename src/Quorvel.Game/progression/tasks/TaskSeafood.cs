namespace Quorvel.Game.Progression;

/// <summary>Seafood's tasks; mashed potatoes count their delivery times.</summary>
public sealed class TaskSeafood : TaskScript
{
    public readonly List<float> recordDeliverTimeMashedPotato;

    public TaskSeafood() => recordDeliverTimeMashedPotato = DeliverTimes("MashedPotato");
}
