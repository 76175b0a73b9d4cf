using Engine.UI;
using Game.Shell.Keys;

namespace Game.Settings.Hints;

/// <summary>Shows the key balance as it is, every frame (time stopped or not).</summary>
public sealed class hienchiaKhoa : Behaviour
{
    public Text? textbox;

    protected override void OnStart() => Show();
    protected override void OnFrame() => Show();

    void Show()
    {
        if (textbox != null) textbox.Value = HintKeys.Show(KeyBalance.Read(Prefs));
    }
}
