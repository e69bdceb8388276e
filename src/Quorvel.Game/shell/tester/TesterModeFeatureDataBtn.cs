/*
 * Edits one slot of TesterMode's featureDataTemp, chosen by id, and shows it. TesterMode creates
 * the row, sets its id and calls getCurrentData after loading a page.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Shell;

/// <summary>A generated row of a tester feature page: its label, its pending value and a + button.</summary>
public sealed class TesterModeFeatureDataBtn : Behaviour
{
    public TesterMode? testerMode;
    public Button? button;
    public int id;
    public TextRenderer? featureName;
    public TextRenderer? Amount;

    protected override void OnEnable() => testerMode ??= GameObject.World.FindObjectOfType<TesterMode>();

    public void increseAmount()
    {
        // Close shrinks the array to one slot while rows may remain, so row 1 would then index
        // past its end.
        if (testerMode is null || id >= testerMode.featureDataTemp.Length)
            return;
        testerMode.featureDataTemp[id]++;
        getCurrentData();
    }

    public void getCurrentData()
    {
        if (testerMode is not null && Amount is not null && id < testerMode.featureDataTemp.Length)
            Amount.Text = testerMode.featureDataTemp[id].ToString(CultureInfo.InvariantCulture);
    }
}
