using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Audio;

namespace Quorvel.Game.Level;

/// <summary>
/// Customers' voice lines: no line repeats until the character's expression has said them all, at most
/// one line starts per five seconds of the level clock, and never two at once.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public const int GateSeconds = 5;
    private static readonly WaitForSeconds OneSecond = new(1f);

    public Manager? manager;
    public AudioSource[] charchterAudioSource = [];
    public List<CharacterAudio> listAudio = new();
    public float deltaTimeSpend;
    public bool isPlaying;
    public bool isTimeToPlay;

    protected override void Start() => StartRoutine(chorno());

    /// <summary>The gate opens on every whole level second that is a multiple of five.</summary>
    public IEnumerator chorno()
    {
        while (deltaTimeSpend <= manager!.timeOfEachLvl)
        {
            if ((int)manager.deltaTimeSpend % GateSeconds == 0)
                isTimeToPlay = true;
            yield return OneSecond;
            deltaTimeSpend++;
        }
    }

    public void assignAudioClipToAudioSource(int customerNumberOfCharchter, int characterExpression, GameObject dialogOfEachCharchter, float expireTime, int customerNum)
    {
        if (customerNumberOfCharchter >= listAudio.Count || characterExpression >= listAudio[customerNumberOfCharchter].expressionArray.Count)
            return;
        var clips = listAudio[customerNumberOfCharchter].expressionArray[characterExpression].expressionAudio;
        // An empty list counts as all said, so the draw never divides by zero.
        if (clips.All(c => c.disable))
        {
            clips.ForEach(c => c.disable = false);
            return;
        }
        int k;
        do
            k = Rng.Range(1000, 10000) % clips.Count;
        while (clips[k].disable);
        clips[k].disable = true;
        if (!isTimeToPlay || customerNumberOfCharchter >= charchterAudioSource.Length)
            return;
        playCharchterAudio(dialogOfEachCharchter, charchterAudioSource[customerNumberOfCharchter], clips[k].audioClip);
        isTimeToPlay = false;
    }

    public void playCharchterAudio(GameObject objectDialog, AudioSource source, AudioClip? clip)
    {
        if (isPlaying || clip is null)
            return;
        isPlaying = true;
        objectDialog.SetActive(true);
        source.Clip = clip;
        source.Play();
        StartRoutine(waitToPlay(clip.Length, objectDialog));
    }

    /// <summary>The bubble shows for the clip's length of level time, so a paused level holds it.</summary>
    public IEnumerator waitToPlay(float a, GameObject objectDialog)
    {
        yield return new WaitForSeconds(a);
        objectDialog.SetActive(false);
        isPlaying = false;
    }
}
