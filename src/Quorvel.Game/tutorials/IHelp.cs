namespace Quorvel.Game.Tutorials;

/// <summary>A tutorial played as a row of step objects, one shown at a time.</summary>
public interface IHelp
{
    void StartTutorial();

    void NextStep();

    void DisableElements();

    void EnableElements();

    void SettingSteps();

    void CompleteHelp();
}
