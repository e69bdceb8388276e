/*
 * Fills one task card and switches it between running, completed and claimed. ShowInfo writes the
 * texts and the coin and gem icons but leaves button, bar and tick alone; ShowProgress,
 * ShowCompleted or ShowClaimed then sets the state. ShowClaimed has to come after ShowInfo, which
 * would otherwise switch the reward icons back on. The states run one way, since no method here
 * shows the bar again or hides the tick.
 */
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Progression;

/// <summary>One task's card: description, rewards, progress bar and claim button.</summary>
public sealed class TaskModel : Behaviour
{
    public int id;
    public Transform ParentHeight = null!;
    public GameObject CoinObject = null!;
    public GameObject GemObject = null!;
    public GameObject XpObject = null!;
    public TextRenderer TxtCoin = null!;
    public TextRenderer TxtGem = null!;
    public TextRenderer TxtXp = null!;
    public TextFontManager TxtSliderTextFontManager = null!;
    public Transform Slider = null!;
    public GameObject SliderParent = null!;
    public GameObject TikClaimed = null!;
    public Button BtnClaim = null!;
    public AudioSource ClaimSfx = null!;
    public ChangeLocalizedTxt keyChangingTxtDescription = null!;

    public Vector2 CoinPosition => CoinObject.Transform.WorldCenter;
    public Vector2 GemPosition => GemObject.Transform.WorldCenter;
    public Vector2 XpPosition => XpObject.Transform.WorldCenter;

    /// <summary>
    /// Read from the button itself, so it follows whichever state method ran last.
    /// </summary>
    public bool ClaimShown => BtnClaim.GameObject.ActiveSelf;

    public void ShowInfo(TasksData task, string descriptionKey, string descriptionTable, int progress)
    {
        id = task.id;
        keyChangingTxtDescription.ChangeKey(descriptionKey, descriptionTable);
        TxtCoin.Text = DigitSpace.getDigit(task.CoinReward);
        TxtGem.Text = DigitSpace.getDigit(task.GemReward);
        TxtXp.Text = DigitSpace.getDigit(task.XpReward);
        // Progress is passed on unclamped: 12 towards a goal of 10 goes in as 12 and 10.
        TxtSliderTextFontManager.ChangeText(progress.ToString(CultureInfo.InvariantCulture), task.MaxValue.ToString(CultureInfo.InvariantCulture), "/");
        CoinObject.SetActive(task.CoinReward >= 1);
        GemObject.SetActive(task.GemReward >= 1);
    }

    public void ShowProgress(float barWidth)
    {
        BtnClaim.GameObject.SetActive(false);
        // The width arrives ready-made from the caller; only X changes, so the bar keeps its
        // height.
        Slider.Size = Slider.Size with { X = barWidth };
    }

    public void ShowCompleted(Action claim, float height)
    {
        BtnClaim.GameObject.SetActive(true);
        // Cleared first, because a second call would otherwise stack listeners and one click would
        // run the claim twice.
        BtnClaim.OnClick.RemoveAllListeners();
        BtnClaim.OnClick.AddListener(claim);
        ParentHeight.Size = ParentHeight.Size with { Y = height };
        SliderParent.SetActive(false);
        // With several completed cards, the one handled last ends up first.
        Transform.SetAsFirstSibling();
    }

    public void ShowClaimed()
    {
        BtnClaim.GameObject.SetActive(false);
        SliderParent.SetActive(false);
        CoinObject.SetActive(false);
        GemObject.SetActive(false);
        XpObject.SetActive(false);
        TikClaimed.SetActive(true);
        Transform.SetAsLastSibling();
    }
}
