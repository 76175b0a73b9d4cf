using Engine.Audio;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 32's counting button: the fourth press reveals its object and stops the drag piece for good.</summary>
public sealed class rule32a1 : Behaviour
{
    public const int Presses = 4;

    public SceneObject? tt;
    public AudioSource? audiosut;
    public AudioClip? function;
    bool check = true;
    int dem;

    public void cham() => dem++;

    protected override void OnFrame()
    {
        if (dem != Presses || !check) return;
        check = false;
        tt?.SetActive(true);
        audiosut?.PlayOneShot(function);
        LevelEndings.VibrateIfOn(Engine);
        // The scene holds the piece; without one registered there is simply nothing to stop.
        if (InstanceSlot.IsLiveIn(rule32a2.instance, Engine)) rule32a2.instance!.kt = false;
    }
}
