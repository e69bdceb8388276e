using Quorvel.Engine;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// A tutorial played as a row of step objects, one shown at a time: each kind says what showing a step
/// and reaching the end do. A row without steps ends at once.
/// </summary>
public abstract class StepRowTutorial : Behaviour
{
    public GameObject[] helpSteps = [];
    public int step;

    public virtual void StartTutorial()
    {
        step = 0;
        if (helpSteps.Length == 0)
        {
            CompleteHelp();
            return;
        }
        helpSteps[0].SetActive(true);
        SettingSteps();
    }

    public void NextStep()
    {
        if (step < helpSteps.Length)
            helpSteps[step].SetActive(false);
        step++;
        LeftStep();
        if (step < helpSteps.Length)
        {
            helpSteps[step].SetActive(true);
            SettingSteps();
        }
        else
        {
            CompleteHelp();
        }
    }

    public abstract void SettingSteps();

    public abstract void CompleteHelp();

    /// <summary>After a step is hidden, before the next shows.</summary>
    protected virtual void LeftStep()
    {
    }
}
