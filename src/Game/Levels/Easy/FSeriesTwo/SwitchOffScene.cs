using static Game.Scenes.Kit.LevelFrame;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>One button of the switch-off scene: its canvas place and its label's text id.</summary>
public readonly record struct SwitchButton(float X, float Y, string LabelId);

/// <summary>
/// The pictures and texts of one set-up of the switch-off script: the set's on and off looks, its height in world
/// units (it is 1.4 times as wide), an optional note's text id, the button that switches it off and the ones that
/// seem to. <c>N</c> is the level's number (its caption).
/// </summary>
public sealed record SwitchOffLooks(int N, string Fallback, string On, string Off, float Size, string? Note,
    SwitchButton Tat, params SwitchButton[] Sai)
{
    /// <summary>The set's centre height in world units.</summary>
    public float SetY { get; init; } = 1.2f;

    /// <summary>The note's centre height in world units.</summary>
    public float NoteY { get; init; } = -0.4f;
}

/// <summary>
/// The switch-off script's scene: a set that is on (<c>tv1</c>) and its switched-off look (<c>tv2</c>), the buttons
/// that seem to switch it off (<c>Sai</c>, <c>Sai1</c>, ...) and the one that does (<c>Tat</c>).
/// </summary>
public static class SwitchOffScene
{
    public static void Build(SceneBuilder b, SwitchOffLooks k)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, k.N, k.Fallback, LevelParts.Finish);
        var tv1 = LevelProps.Picture(b, "tv1", 0, k.SetY, k.On, new(k.Size * 1.4f, k.Size));
        var tv2 = LevelProps.Picture(b, "tv2", 0, k.SetY, k.Off, new(k.Size * 1.4f, k.Size), active: false);
        if (k.Note != null) Ui.Text(b, "note", lv.Canvas, 0, Cv(k.NoteY), 900, 120, k.Note, size: 40);
        var script = lv.Script<levelF57>(b, setup: s =>
        {
            s.falseObject = FSeriesTwoKit.MarkTemplate(b, lv); s.tv1 = tv1; s.tv2 = tv2; s.finishManager = lv.Finish;
        });
        Ui.Button(b, "Tat", lv.Canvas, k.Tat.X, k.Tat.Y, 300, 150, textId: k.Tat.LabelId, press: script.Tat);
        for (int i = 0; i < k.Sai.Length; i++)
            Ui.Button(b, i == 0 ? "Sai" : "Sai" + i, lv.Canvas, k.Sai[i].X, k.Sai[i].Y, 300, 150,
                textId: k.Sai[i].LabelId, press: script.Sai);
    }
}
