/*
 * Sends sounds to the engine's audio service and records each clip name. The source's own clip
 * plays under its handle, which Stop and volume changes address; one-shots carry no handle, so
 * neither reaches them. IsPlaying says what was asked for: it stays true when a clip ends by
 * itself, until Stop or Detached.
 */
using Engine.Core;

namespace Engine.Audio;

/// <summary>Plays clips: one-shots that never cut one another, and one clip of its own that may loop.</summary>
public sealed class AudioSource : Component
{
    static int nextHandle;
    /// <summary>
    /// Drawn from one atomic counter for the whole process, so sources in engines running side by
    /// side get different handles.
    /// </summary>
    int handle = Interlocked.Increment(ref nextHandle);
    float volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnWake { get; set; }
    public bool IsPlaying { get; private set; }

    public float Volume
    {
        get => volume;
        set
        {
            value = Math.Clamp(value, 0f, 1f);
            if (value == volume) return;
            volume = value;
            if (IsPlaying) Engine.Services.Audio.SetVolume(handle, volume);
        }
    }

    public void PlayOneShot(AudioClip? clip, float scale = 1f)
    {
        if (clip == null || !this.IsAlive()) return;
        Engine.Audio.Record(clip.Name);
        Engine.Services.Audio.PlayOneShot(clip.Name, volume * scale);
    }

    public void Play()
    {
        if (Clip == null || !this.IsAlive()) return;
        // Ends the earlier sound before the handle is used again.
        if (IsPlaying) Engine.Services.Audio.Stop(handle);
        IsPlaying = true;
        Engine.Audio.Record(Clip.Name);
        Engine.Services.Audio.Play(handle, Clip.Name, Loop, volume);
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        Engine.Services.Audio.Stop(handle);
    }

    internal override void Attached()
    {
        if (PlayOnWake) Play();
    }

    internal override void Detached()
    {
        if (IsPlaying) Engine.Services.Audio.Stop(handle);
        IsPlaying = false;
    }

    internal override void ResetForClone()
    {
        // The shallow copy carries the source's handle; keeping it would let the copy stop or
        // change the source's sound.
        handle = Interlocked.Increment(ref nextHandle);
        IsPlaying = false;
    }
}
