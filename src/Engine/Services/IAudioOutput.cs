namespace Engine.Services;

/// <summary>Where audio goes: a host plays clip recipes; headless hosts record.</summary>
public interface IAudioOutput
{
    void PlayOneShot(string clip, float volume);
    /// <summary>A looping or single play that a source owns; <paramref name="handle"/> names the source.</summary>
    void Play(int handle, string clip, bool loop, float volume);
    void Stop(int handle);
    void SetVolume(int handle, float volume);
    void SetListenerVolume(float volume);
}
