using Engine.Scenes;
using Game.Scenes.Kit.Props;
using Game.Scenes.Kit;
using static Game.Levels.Easy.FSeriesTwo.FSeriesTwoKit;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// The switch-off script's scene: a set that is on (<c>tv1</c>) and its switched-off look (<c>tv2</c>), the buttons
/// that seem to switch it off (<c>Sai</c>, <c>Sai1</c>, ...) and the one that does (<c>Tat</c>).
/// </summary>
public static class SwitchOffScene
{
    public static void Build(SceneBuilder b, string captionId, string fallback, string on, string off, float size,
        string? note, (float x, float y, string labelId) tat, params (float x, float y, string labelId)[] sai)
    {
        var f = Level(b, captionId, fallback);
        var tv1 = LevelProps.Picture(b, "tv1", 0, 1.2f, on, new(size * 1.4f, size));
        var tv2 = LevelProps.Picture(b, "tv2", 0, 1.2f, off, new(size * 1.4f, size), active: false);
        if (note != null) Ui.Text(b, "note", f.Canvas, 0, Cv(-0.4f), 900, 120, note, size: 40);
        var script = b.Add(new levelF57(), f.Canvas, s =>
        {
            s.falseObject = MarkTemplate(b, f); s.tv1 = tv1; s.tv2 = tv2;
            s.audiosut = f.O.audiosut; s.aFalse = f.O.Ared; s.finishManager = f.Finish;
        });
        Ui.Button(b, "Tat", f.Canvas, tat.x, tat.y, 300, 150, tat.labelId, script.Tat);
        for (int i = 0; i < sai.Length; i++)
            Ui.Button(b, i == 0 ? "Sai" : "Sai" + i, f.Canvas, sai[i].x, sai[i].y, 300, 150, sai[i].labelId, script.Sai);
    }
}
