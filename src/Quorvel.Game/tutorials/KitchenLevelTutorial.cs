using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// The level tutorials of the kitchens after Breakfast: a scripted first level with scripted customers and
/// no end steps. Each step switches off every listed element, then the restaurant's step turns on the one
/// it asks for; completing the list starts normal play from second ten.
/// </summary>
public abstract class KitchenLevelTutorial : TutorialController
{
    public const float StartDelay = 4.5f;
    public const float ClockRestartSecond = 10;
    public const int LevelOneList = 0;

    /// <summary>The step at which the next scripted customer walks in, with the panel away meanwhile.</summary>
    public const int NextCustomerStep = 13;

    public IKitchenStart kitchen = null!;
    public Manager manager = null!;
    public Customer customer = null!;
    public GameObject trash = null!;

    /// <summary>The touch colliders each element name stands for, indexed by the restaurant's element names.</summary>
    public Collider2D[][] ElemanCollider = [];

    public bool needHelp;

    /// <summary>Colliders this tutorial switched off, so switching back leaves gameplay's own choice alone.</summary>
    private readonly HashSet<Collider2D> _held = new();

    /// <summary>Decides before the customers wake, so the first level's arrivals already see the gate.</summary>
    protected override void Awake()
    {
        if (GemRush.IsActive)
            return;
        helpLevel = Data.ActiveLevel;
        if (Data.isSeenCoreHelpCategory.ElementAtOrDefault(0) == 0)
            Begin(LevelOneList, 1);
        else
            ChooseLaterTutorial();
    }

    /// <summary>A tutorial of a later level, where the restaurant has one.</summary>
    protected virtual void ChooseLaterTutorial() { }

    protected void Begin(int list, int level)
    {
        needHelp = true;
        helpRepo = HelpDatas[list];
        Gate = true;
        helpLevel = level;
        localizationTableCollectionName = LevelTable(Data.CategoryName, helpLevel);
        DisableElemans();
    }

    /// <summary>The first level's script uses the counter before play lays it out.</summary>
    protected override void Start()
    {
        if (needHelp && helpLevel == 1)
            kitchen.ArrangeDeskEleman();
    }

    public override void DisableElemans()
    {
        trash.SetActive(false);
        foreach (var collider in ElemanCollider.SelectMany(group => group))
        {
            if (collider.Enabled)
            {
                collider.Enabled = false;
                _held.Add(collider);
            }
        }
    }

    public override void EnableElemans()
    {
        trash.SetActive(true);
        foreach (var collider in _held)
            collider.Enabled = true;
        _held.Clear();
    }

    protected void Enable(int name)
    {
        foreach (var collider in ElemanCollider[name])
        {
            collider.Enabled = true;
            _held.Remove(collider);
        }
    }

    /// <summary>Step up, report, load the panel (or hold it while the next customer walks in), then the restaurant's step.</summary>
    public override void NextStepCategory()
    {
        step++;
        ReportStep(step);
        if (step == NextCustomerStep)
        {
            helpPanel.GameObject.SetActive(false);
            DelayForAction(StartDelay, ShowHeldPanel);
        }
        else
        {
            LoadPanel();
        }
        DisableElemans();
        StepAction();
    }

    /// <summary>The held panel comes back only to the step it left: the list may have ended meanwhile.</summary>
    private void ShowHeldPanel()
    {
        if (!Gate || step != NextCustomerStep)
            return;
        helpPanel.GameObject.SetActive(true);
        LoadPanel();
    }

    /// <summary>What the restaurant does as the current step begins.</summary>
    protected virtual void StepAction() { }

    /// <summary>A first level's last step asks for the customer's whole order, so serving part of it leaves the text up.</summary>
    protected override bool WaitsForOrder => helpLevel == 1 && step == helpRepo.helpPanel.Count - 1;

    /// <summary>The served customer leaves under the next scripted number, and the completed order is a step.</summary>
    public override void OrderCompleted()
    {
        customerIndex++;
        MoveOn();
    }

    /// <summary>Where the restaurant keeps the seen flag of the running tutorial.</summary>
    protected virtual int SeenIndex => 0;

    public override void HelpCompleted()
    {
        Design(EventIds.TutorialCompleted("Restaurant", Data.CategoryName, "lvl" + helpLevel));
        MetrixRestaurantTutorialEvent(MetrixEnum.RestaurantTutorial, Data.CategoryName, helpLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), "stepCompleted");
        Data.isSeenCoreHelpCategory[SeenIndex] = 1;
        Data.UpdateTutorialInfo();
        Gate = false;
        StartRoutine(manager.GameTimer(ClockRestartSecond));
        customer.come();
        kitchen.PrepareDrinkStation();
        kitchen.ArrangeDeskEleman();
        EnableElemans();
    }
}
