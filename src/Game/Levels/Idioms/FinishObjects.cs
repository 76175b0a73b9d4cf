using Engine.Audio;
using Game.Audio;
using Game.Shell.Endings;

namespace Game.Levels.Idioms;

/// <summary>
/// The finish and fail objects of a level that a component ends (a slot or drag manager switches them on):
/// inactive objects named after the fields they are wired to, playing the kit's tick, panel and mark.
/// </summary>
public static class FinishObjects
{
    /// <summary>"finishManager": tick, then <paramref name="confetti"/> with a clap, then the win panel.</summary>
    public static SceneObject Finish(SceneBuilder b, SceneObject? stick, SceneObject? pannel, SceneObject? confetti,
        AudioSource? audiosut, AudioClip? winsound)
    {
        var finish = b.Object("finishManager", active: false);
        b.Add(new FinishManager(), finish, f =>
        {
            f.stick = stick; f.confetti = confetti; f.finishObject = pannel;
            f.audiosut = audiosut; f.winsound = winsound; f.winClap = GameClips.Clap;
        });
        return finish;
    }

    /// <summary>"failManager": the mark with its clip, then the level reloads.</summary>
    public static SceneObject Fail(SceneBuilder b, SceneObject? mark, AudioSource? audiosut, AudioClip? Afail)
    {
        var fail = b.Object("failManager", active: false);
        b.Add(new nonFinish(), fail, f => { f.falseTick = mark; f.audiosut = audiosut; f.Afail = Afail; });
        return fail;
    }
}
