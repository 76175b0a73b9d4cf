using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Flow;

/// <summary>
/// Shows the intro overlay until it has been dismissed once. <see cref="tatne"/> only remembers the dismissal;
/// the scene's dismiss button hides the overlay itself.
/// </summary>
public sealed class Beginner : Behaviour
{
    public SceneObject? khoidong;

    protected override void OnStart()
    {
        if (Prefs.GetInt(K.khoidongUI) == 0) khoidong?.SetActive(true);
    }

    public void tatne() => Prefs.SetInt(K.khoidongUI, 1);
}
