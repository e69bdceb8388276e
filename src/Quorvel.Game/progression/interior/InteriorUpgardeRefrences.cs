using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Progression;

/// <summary>One element's row in the interior zone: its level badges, prices, clock, progress bar and buttons.</summary>
public sealed class InteriorUpgardeRefrences : Behaviour
{
    public Image? slidertimeEachEleman;
    public GameObject? progressGroup;
    public TextRenderer? txtTime;
    public TextRenderer? txtBtnFinishNow;
    public TextRenderer? txtCoin;
    public TextRenderer? txtGem;
    public TextRenderer? txtCoinOnly;
    public GameObject? txtFree;
    public GameObject? buttonLayout;
    public GameObject? objBtnUpgrade;
    public GameObject? objBtnUpgradeCoinOnly;
    public GameObject? objBtnFinishNow;
    public GameObject? objBtnInformation;
    public GameObject? selectedFrame;
    public GameObject[] animEachElmanLevel = [];
    public AudioSource? btnUpgradeAudioSource;
    public AudioSource? skipTimeBtnAudioSource;
    public AudioSource? btnClickAudioSource;

    /// <summary>Hides every control of the row; the progress bar stays only while the element's upgrade runs.</summary>
    public void HideControls(bool running)
    {
        foreach (var control in new[] { objBtnUpgrade, objBtnUpgradeCoinOnly, objBtnFinishNow, objBtnInformation, txtFree, selectedFrame })
            control?.SetActive(false);
        progressGroup?.SetActive(running);
    }

    public void ShowBadges(int level)
    {
        for (var i = 0; i < animEachElmanLevel.Length; i++)
            animEachElmanLevel[i].SetActive(i < level);
    }
}
