/*
 * Runs the tutorial editor scene headless against a throwaway folder and checks what its tools do
 * to steps and files. Each test gets its own folder, fixture file and host from the constructor,
 * and Dispose takes them down. An edit passes through three places: the view on screen, the step
 * list in memory, which SaveDataToScriptableObject fills from the view, and the file, which
 * changes only on export. Tests therefore set CurrentPanelID and call LoadPanel before they read
 * or save a step other than the first.
 */
using System.Numerics;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Shell;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Tests.Tutorials;

/// <summary>The tutorial editor on a copy of a small tutorial file: one list of two steps.</summary>
public sealed class TutorialEditorTests : IDisposable
{
    /// <summary>
    /// The first step has neither arrow nor hand, while the second fills in hand, focus and
    /// position values, so that a round trip has something to lose.
    /// </summary>
    private const string Fixture = """
        [
          { "helpPanel": [
            {"Id": 0, "PanelName": "Welcome", "TextDescription": "Welcome", "anchorsPanelMin": [0.5, 0.17], "anchorsPanelMax": [0.5, 0.17], "ScalePanel": [1040, 190], "characterSide": 0, "arrowPoint": 4, "HasTabSkip": true},
            {"Id": 1, "PanelName": "TapPan", "TextDescription": "Tap the pan", "anchorsPanelMin": [0.4, 0.2], "anchorsPanelMax": [0.4, 0.2], "ScalePanel": [900, 200], "characterSide": 1, "arrowPoint": 3, "HasHandAnime": true, "HandAnimationType": 1, "anchorsHandPosMin": [0.13, 0.81], "anchorsHandPosMax": [0.13, 0.81], "anchorsHandTargetMin": [0.6, 0.5], "anchorsHandTargetMax": [0.6, 0.5], "HasFocus": true, "FocusBoxPos": [120, -40], "FocusBoxScale": [2, 1.5], "PosPanel": [7, 8]}
          ]}
        ]
        """;

    /// <summary>
    /// The random part keeps test instances from sharing a folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quorvel-tutorials-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public TutorialEditorTests()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(FilePath, Fixture);
        // The variable must point at the folder before the scene starts, since the editor is to
        // open the fixture in it.
        Environment.SetEnvironmentVariable(TutorialDataFile.FolderVariable, _folder);
        _host = Games.Start(TutorialEditorScene.Name);
        _host.Step();
        Tools = _host.Component<ToolsManager>();
    }

    private string FilePath => Path.Combine(_folder, "Fixture.json");
    private ToolsManager Tools { get; }
    /// <summary>
    /// Read afresh on each use, so it follows the panel the tools hold at that moment.
    /// </summary>
    private HelpPanelModel View => Tools._CurrentPanelHelp!;
    private List<HelpPanelInfo> Steps => Tools.helpRepo[0].helpPanel;

    public void Dispose()
    {
        // The host goes first, so the editor is no longer running when its folder is deleted; null
        // then removes the variable for the whole process.
        _host.Dispose();
        Environment.SetEnvironmentVariable(TutorialDataFile.FolderVariable, null);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_step_without_guide_or_arrow_is_saved_as_side_none_and_arrow_none()
    {
        // Saving takes the side from which picture is active, so hiding both must store None.
        View.LeftSide.SetActive(false);
        View.RightSide.SetActive(false);
        Tools.SaveDataToScriptableObject();
        Assert.Equal((CharacterSide.None, ArrowPoint.None), (Steps[0].characterSide, Steps[0].arrowPoint));
    }

    [Fact]
    public void The_arrow_runs_left_up_right_down_and_back_to_none()
    {
        var shown = new List<string>();
        for (var press = 0; press < 5; press++)
        {
            Tools.ChangeArrowDirection();
            // SingleOrDefault throws if two arrows are active, so this also checks that they
            // exclude each other.
            shown.Add(View.ArrowDirection.SingleOrDefault(a => a.ActiveSelf)?.Name ?? "none");
        }
        Assert.Equal(["ArrowLeft", "ArrowUp", "ArrowRight", "ArrowDown", "none"], shown);
        Assert.Equal(ToolsManager.NoArrow, Tools.arrowDisplayID);

        // From none, two presses go to left and then up, which shows the cycle starts over
        // properly.
        Tools.ChangeArrowDirection();
        Tools.ChangeArrowDirection();
        Tools.SaveDataToScriptableObject();
        Assert.Equal(ArrowPoint.Up, Steps[0].arrowPoint);
    }

    [Fact]
    public void The_guide_cycles_left_right_none()
    {
        var sides = new List<CharacterSide>();
        for (var press = 0; press < 3; press++)
        {
            Tools.ChangeCharacterSide();
            Tools.SaveDataToScriptableObject();
            sides.Add(Steps[0].characterSide);
        }
        // The step starts on the left, so the first press already gives right.
        Assert.Equal([CharacterSide.RightSide, CharacterSide.None, CharacterSide.LeftSide], sides);
    }

    [Fact]
    public void A_loaded_step_saves_back_unchanged_but_for_the_panel_position()
    {
        Tools.CurrentPanelID = 1;
        Tools.LoadPanel();
        var before = Steps[1];
        Tools.SaveDataToScriptableObject();
        // PosPanel is blanked in copies on both sides here and checked by itself on the next line.
        Assert.Equal(Describe(before with { PosPanel = [0, 0] }), Describe(Steps[1] with { PosPanel = [0, 0] }));
        Assert.Equal([7f, 8f], Steps[1].PosPanel);
    }

    [Fact]
    public void A_new_step_keeps_its_values_through_save_and_load()
    {
        Tools.CreateNewPanel();
        Tools.CurrentPanelID = 2;
        var created = Steps[2];
        Assert.Equal(("Panel2", "Description Text", CharacterSide.LeftSide, ArrowPoint.Left), (created.PanelName, created.TextDescription, created.characterSide, created.arrowPoint));
        // Two rounds of load and save also catch a value that shifts a little on each pass.
        Tools.LoadPanel();
        Tools.SaveDataToScriptableObject();
        Tools.LoadPanel();
        Tools.SaveDataToScriptableObject();
        Assert.Equal(Describe(created), Describe(Steps[2]));
    }

    [Fact]
    public void A_new_step_shows_its_speech_box_across_the_anchors_it_was_given()
    {
        Tools.CreateNewPanel();
        Tools.CurrentPanelID = 2;
        Tools.LoadPanel();
        var box = View.PanelTransform.Transform.Size;
        var area = View.PanelTransform.Transform.Parent!.Size;
        // The new step's anchors run from 0.37 to 0.58 across and 0.3 to 0.63 up, so in a parent
        // 1000 wide the box is 210 wide.
        Assert.Equal((0.58f - 0.37f) * area.X, box.X, 1);
        Assert.Equal((0.63f - 0.3f) * area.Y, box.Y, 1);
    }

    [Fact]
    public void The_size_preset_is_what_the_step_keeps()
    {
        Tools.SetPanelSize();
        Tools.SaveDataToScriptableObject();
        // From the fixture's size, one press lands on the preset at index 2.
        Assert.Equal(Tools.panelHelpSizes[2], HelpPanelInfo.Pair(Steps[0].ScalePanel));
    }

    [Fact]
    public void The_last_step_of_a_list_cannot_be_removed_and_a_missing_step_is_not_shown()
    {
        Tools.CurrentPanelID = 1;
        Tools.RemovePanel();
        // Removing the second of two steps selects the one left, at index 0, and clears the arrow.
        Assert.Equal((1, 0, ToolsManager.NoArrow), (Steps.Count, Tools.CurrentPanelID, Tools.arrowDisplayID));
        var shown = View;

        // With one step left the removal is refused: the list stays as it is and Refusal holds a
        // message.
        Tools.RemovePanel();
        Assert.Single(Steps);
        Assert.NotEmpty(Tools.Refusal);

        // Index 5 is past the end, so loading must keep the present view and saving must not
        // overwrite step 0.
        Tools.CurrentPanelID = 5;
        Tools.LoadPanel();
        Tools.SaveDataToScriptableObject();
        Assert.Same(shown, View);
        Assert.Equal("Welcome", Steps[0].PanelName);
    }

    [Fact]
    public void Edits_reach_the_file_only_on_export_and_read_back_as_saved()
    {
        var box = View.PanelTransform.GameObject;
        // The drag moves the anchors by 192/1920 and 108/1080, a tenth each way: 0.5 becomes 0.6
        // and 0.17 becomes 0.27.
        _host.Drag(box, box.Transform.WorldCenter + new Vector2(192, 108));
        _host.Tap("ToolSave");
        // Save changes the list in memory only, so the file still equals the fixture to the
        // letter.
        Assert.Equal(Fixture, File.ReadAllText(FilePath));

        _host.Tap("ToolExport");
        Assert.False(Tools.HasUnexportedEdits);
        Assert.False(File.Exists(FilePath + ".tmp"));
        var written = new TutorialDataFile(_folder, "Fixture.json").Read();
        Assert.Equal(Tools.helpRepo[0].helpPanel.Select(Describe), written[0].helpPanel.Select(Describe));
        Assert.Equal(0.6f, written[0].helpPanel[0].anchorsPanelMin[0], 2);
        Assert.Equal(0.27f, written[0].helpPanel[0].anchorsPanelMin[1], 2);
    }

    [Fact]
    public void The_shipped_tutorial_files_read_back_the_same_after_an_export()
    {
        foreach (var shipped in TutorialDataFile.In(Path.Combine(AppContext.BaseDirectory, "data", HelpRepo.Folder)))
        {
            var lists = shipped.Read();
            // The copy goes to the test's own folder, which leaves the shipped files untouched.
            var copy = new TutorialDataFile(_folder, shipped.FileName);
            copy.Write(lists);
            Assert.Equal(lists.SelectMany(l => l.helpPanel).Select(Describe), copy.Read().SelectMany(l => l.helpPanel).Select(Describe));
        }
    }

    [Fact]
    public void Leaving_with_saved_edits_not_exported_takes_a_second_press()
    {
        _host.Tap("ToolNew");
        _host.Tap("ToolMap");
        // Two seconds are allowed to pass, so a scene change that was merely slow would show here.
        _host.Advance(2);
        Assert.Equal(TutorialEditorScene.Name, _host.World.ActiveScene!.Name);
        _host.Tap("ToolMap");
        _host.Advance(3);
        Assert.Equal(Game.Shell.SceneNames.MainScene, _host.World.ActiveScene!.Name);
    }

    /// <summary>Records hold arrays, so they are compared by their JSON.</summary>
    private static string Describe(HelpPanelInfo step) => Newtonsoft.Json.JsonConvert.SerializeObject(step);
}
