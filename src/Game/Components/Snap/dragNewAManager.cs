using Engine.Audio;

namespace Game.Components.Snap;

/// <summary>Holds the clip that <see cref="dragNewA"/> pieces play when they snap.</summary>
public sealed class dragNewAManager : Behaviour
{
    public static dragNewAManager? instance;
    public AudioSource? audiosut;
    public AudioClip? Afail;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    public void PlayAudioFail() => audiosut?.PlayOneShot(Afail);
}
