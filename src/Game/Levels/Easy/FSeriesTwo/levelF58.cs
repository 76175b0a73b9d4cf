using Game.Components;
using Game.Shell;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>The timed pieces' level: finishes in every frame once more than two pieces have been held long enough.</summary>
public sealed class levelF58 : Behaviour
{
    public const int PiecesToWin = 3;

    public static levelF58? instance;

    static levelF58() => GameStatics.Register(() => instance = null);

    /// <summary>Pieces held long enough so far ("points").</summary>
    public int diem;
    public SceneObject? finishManager;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnFrame()
    {
        if (diem > PiecesToWin - 1) finishManager?.SetActive(true);
    }
}
