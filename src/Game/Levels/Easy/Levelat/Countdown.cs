using Engine.UI;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// Shows the whole seconds left of a wait that started with the scene, so a "survive for N seconds" riddle can be
/// read from the screen. It counts scaled time, like the script's own wait, so it stops with the frozen panel.
/// </summary>
public sealed class Countdown : Behaviour
{
    public float seconds;
    float elapsed;
    Text? text;

    protected override void OnStart()
    {
        text = GetComponent<Text>();
        Show();
    }

    protected override void OnFrame()
    {
        elapsed += Time.DeltaTime;
        Show();
    }

    void Show()
    {
        if (text != null) text.Value = "⏱ " + (int)MathF.Ceiling(MathF.Max(0f, seconds - elapsed));
    }
}
