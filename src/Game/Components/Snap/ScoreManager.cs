using Engine.Audio;

namespace Game.Components.Snap;

/// <summary>
/// Counts the correct drops of one scene's counting or matching pieces. In every frame in which the count equals
/// <see cref="NeededScore"/> it switches <see cref="finishManager"/> on (its <c>FinishManager</c> plays the ending
/// from its start, so once however often it is switched on); the test is equality, as the pieces count by one.
/// </summary>
public abstract class ScoreManager : Behaviour
{
    public AudioSource? audiosut;
    public AudioClip? Atrue;
    public AudioClip? Afalse;
    public int fullCoin;
    public int NeededScore;
    public SceneObject? finishManager;
    public int diemsee;

    public void PlayAudioTrue() => audiosut?.PlayOneShot(Atrue);
    public void PlayAudioFalse() => audiosut?.PlayOneShot(Afalse);

    protected override void OnFrame()
    {
        if (fullCoin == NeededScore) finishManager?.SetActive(true);
        diemsee = fullCoin;
    }
}
