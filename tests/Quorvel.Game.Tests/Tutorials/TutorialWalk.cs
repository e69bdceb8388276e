using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Tests.Tutorials;

/// <summary>
/// Walks whatever tutorial runs in a scene, one step at a time, as a player who reads each step and
/// looks for a way on: a control on screen that a tap reaches, or a step that moves on by itself. Faults
/// are gathered, not thrown, so one walk reports every dead end it meets. A tutorial that its panel's
/// close lets go comes back on the player's next visit; walked again there, a step whose close was tried
/// is walked on, so the walk reaches the end.
/// </summary>
public sealed class TutorialWalk(HeadlessHost host)
{
    private readonly string _scene = host.World.ActiveScene?.Name ?? "";

    private const int MostSteps = 40;
    /// <summary>The longest a step waits by itself: a level's start holds its first step behind the goal card.</summary>
    private const double SelfAdvanceSeconds = 15;
    private const double StartSeconds = 12;
    private const int SettleFrames = 60;
    private const int MostTries = 12;

    public List<string> Faults { get; } = [];

    private readonly HashSet<string> _closeTried = [];

    private myReferenceManager? Hub => host.World.FindObjectOfType<myReferenceManager>();

    private bool Gate => Hub?.DataManager?.ThisLvlHasHelp == true;

    /// <summary>A tutorial holds the scene, or shows a step beside normal play: its speech panel or a row's step on screen.</summary>
    private bool Running =>
        Gate || host.Components<TutorialController>().Any(t => t.helpPanel is { GameObject.ActiveInHierarchy: true }) || host.Components<StepRowTutorial>().Any(Shows);

    public void Walk()
    {
        // A continue already up when the walk begins may have been read; every later one is tapped as it shows.
        var fresh = Continues().Count == 0;
        for (var waited = 0.0; !Running && waited < StartSeconds; waited += HeadlessHost.FrameSeconds)
            host.Step();
        for (var n = 0; n < MostSteps && Running && host.World.ActiveScene?.Name == _scene; n++, fresh = true)
        {
            WaitForText();
            if (fresh && !ReadBeforeTapped(Where()))
                continue;
            host.Advance(ReadingPause.ReadSeconds + 0.1);
            WaitForText();
            var at = Where();
            var before = State();
            var ways = WaysOn().ToList();
            if (ways.Count == 0)
            {
                // A card over the level may hold every control a moment; the step goes on, or a way shows.
                host.Advance(SelfAdvanceSeconds);
                if (State() == before && !WaysOn().Any())
                {
                    Faults.Add(at + ": nothing on screen to tap and it does not move on by itself");
                    return;
                }
                continue;
            }
            // A tutorial beside normal play leaves the back key to it, which may well leave the scene.
            if (Gate)
                CheckBack(at);
            if (CheckClosing(at, WaysOn().ToList()))
                return;
            MoveOn(WaysOn().ToList(), State());
        }
    }

    /// <summary>
    /// A note's continue, tapped the moment it shows, as a tap meant for the kitchen lands: the note stays
    /// until it has been on screen to read. False when the tap moved the step on.
    /// </summary>
    private bool ReadBeforeTapped(string at)
    {
        var before = State();
        foreach (var way in Continues())
        {
            host.Tap(way);
            if (State() != before)
            {
                Faults.Add(at + ": a tap as " + way.Name + " showed moved the note on before it could be read");
                return false;
            }
        }
        return true;
    }

    /// <summary>Continue controls on screen that a tap reaches, whether or not they take it yet.</summary>
    private List<GameObject> Continues() =>
        host.Components<Button>().Select(b => b.GameObject).Where(o => IsContinue(o) && o.ActiveInHierarchy && Reaches(o)).ToList();

    /// <summary>
    /// A continue a person would tap first; a burnt item the step frames, dragged to the trash; else the
    /// step's own action, as gameplay would report it.
    /// </summary>
    private void MoveOn(List<GameObject> ways, string before)
    {
        foreach (var way in ways.Where(IsContinue))
        {
            host.Tap(way);
            host.Step();
            if (State() != before)
                return;
        }
        if (Hub?.TutorialController is { isHelpBurn: true, burnedFood: { ActiveInHierarchy: true } burnt })
        {
            var at = Where();
            host.Drag(burnt, host.Component<TrashBin>().GameObject);
            if (State() == before)
                Faults.Add(at + ": the burnt item dragged to the trash does not move the step on");
            return;
        }
        foreach (var help in host.Components<TutorialController>().Where(t => t.helpPanel is not null))
        {
            if (help == Hub?.TutorialController)
            {
                help.NextStepHelp();
                // A step that asks for a whole order moves on only when one is served.
                if (State() == before)
                    help.OrderCompleted();
                return;
            }
        }
        foreach (var row in host.Components<StepRowTutorial>().Where(Shows))
        {
            row.NextStep();
            return;
        }
    }

    /// <summary>A row of step objects runs while its current step is on screen.</summary>
    private static bool Shows(StepRowTutorial row) => row.step < row.helpSteps.Length && row.helpSteps[row.step].ActiveInHierarchy;

    /// <summary>A step may hold its text back a moment, as while a customer walks in; it shows it, or moves on, within that time.</summary>
    private void WaitForText()
    {
        var step = Where();
        for (var waited = 0.0; !StepTexts().Any() && Where() == step && Running && waited < SelfAdvanceSeconds; waited += HeadlessHost.FrameSeconds)
            host.Step();
    }

    /// <summary>
    /// Closing a panel the step shows must let the tutorial go, or leave something a tap reaches that
    /// leads back on: a tap that changes the step, or brings back a control the panel took away. Trying
    /// the taps changes the scene, so the walk of this tutorial ends here; true when it did.
    /// </summary>
    private bool CheckClosing(string at, List<GameObject> ways)
    {
        if (ways.FirstOrDefault(IsClose) is not { } close || !_closeTried.Add(at))
            return false;
        host.Tap(close);
        host.Advance(1);
        if (!Running || Where() != at)
            return true;
        var now = WaysOn().ToList();
        var lost = ways.Except(now).ToList();
        foreach (var way in now.Take(MostTries))
        {
            host.Tap(way);
            host.Advance(1);
            if (!Running || host.World.ActiveScene?.Name != _scene || Where() != at || lost.Any(w => w.ActiveInHierarchy && Reaches(w)))
                return true;
        }
        Faults.Add(at + ": closing " + close.Name + " leaves nothing that leads back on");
        return true;
    }

    private static bool IsClose(GameObject way) => way.GetComponent<Image>() is { Sprite: UiArtNames.IconClose };

    /// <summary>
    /// The back key either acts (the level's pause menu, a way out), and a second press undoes it, or, while
    /// a tutorial holds it, something of the step is on screen to say what to do instead.
    /// </summary>
    private void CheckBack(string at)
    {
        var (state, ways) = (State(), WaysOn().ToList());
        host.PressKey(Key.Back);
        host.Step(SettleFrames);
        if (host.World.ActiveScene?.Name != _scene)
            return;
        var opened = WaysOn().Except(ways).ToList();
        if (State() != state || opened.Count > 0)
        {
            // What the key opened is closed again the way a player would, to go on with the step.
            if (opened.FirstOrDefault(w => w.Name.Contains("Resume", StringComparison.Ordinal) || w.Name.Contains("Close", StringComparison.Ordinal)) is { } close)
                host.Tap(close);
            else
                host.PressKey(Key.Back);
            host.Step(SettleFrames);
            return;
        }
        if (!StepTexts().Any())
            Faults.Add(at + ": the back key does nothing and no step text says why");
    }

    /// <summary>What of the step tells the player what to do: the speech panel's text, a row's step on screen, a note in a tutorial's string table, or a pointing hand.</summary>
    private IEnumerable<GameObject> StepTexts() =>
        host.Components<TutorialController>().Select(t => t.helpPanel.TextDescription.GameObject)
            .Concat(host.Components<StepRowTutorial>().Where(Shows).Select(r => r.helpSteps[r.step]))
            .Concat(host.Components<ChangeLocalizedTxt>().Where(t => t.Table.StartsWith("tutorial_", StringComparison.Ordinal)).Select(t => t.GameObject))
            .Concat(host.Components<Image>().Where(i => i.Sprite == UiArtNames.HintHand).Select(i => i.GameObject))
            .Where(text => text.ActiveInHierarchy);

    /// <summary>Buttons and touch areas a tap reaches, switched on and shown.</summary>
    public IEnumerable<GameObject> WaysOn()
    {
        var buttons = host.Components<Button>().Where(b => b.GameObject.ActiveInHierarchy && b.IsInteractable).Select(b => b.GameObject);
        var areas = host.Components<Collider2D>().Where(c => c.Enabled && c.GameObject.ActiveInHierarchy).Select(c => c.GameObject);
        return buttons.Concat(areas).Where(Reaches).Distinct();
    }

    private static bool IsContinue(GameObject way) => way.Name is "ButtonTabSkip" or "GoToNextStep" or "InteriorStep7Ok";

    private bool Reaches(GameObject target)
    {
        for (var hit = host.World.Hits.Topmost(HeadlessHost.AimPoint(target))?.Target.Transform; hit is not null; hit = hit.Parent)
        {
            if (hit.GameObject == target)
                return true;
        }
        return false;
    }

    private string Where()
    {
        var running = Hub?.TutorialController is { } t ? t.GetType().Name + " list " + t.HelpDatas.IndexOf(t.helpRepo) + " step " + t.step : "";
        var rows = string.Join(",", host.Components<StepRowTutorial>().Where(Shows).Select(r => r.GetType().Name + " step " + r.step));
        return $"{_scene} {running} {rows}".Trim();
    }

    /// <summary>What a step change shows: the scene, the gate, each tutorial's step and the step objects on screen.</summary>
    private string State()
    {
        var lists = host.Components<TutorialController>(includeInactive: true).Select(t => t.step + (t.helpPanel?.GameObject.ActiveSelf == true ? "p" : ""));
        var rows = host.Components<StepRowTutorial>(includeInactive: true).Select(r => r.step + (r.Enabled ? "e" : ""));
        var texts = StepTexts().Select(t => t.Name);
        return string.Join("|", new[] { host.World.ActiveScene?.Name ?? "", Gate.ToString() }.Concat(lists).Concat(rows).Concat(texts));
    }
}
