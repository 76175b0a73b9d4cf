using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Levels.Frame.Props;
using Game.Levels.PartOne;
using Game.Pieces;
using Game.Scenes.Kit;

namespace Game.Scenes.PartOne;

/// <summary>
/// Level 39: who lives in the dark hole? "Nobody" and "A snake" are wrong; shining the torch into the hole shows
/// the mouse, lights the hole and turns the snake answer into the mouse answer.
/// </summary>
[LevelScene("level39")]
public static class Level39
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, "level39.caption", "Who lives in the dark hole? Take a look before you answer!");
        var o = lv.Outcomes;
        var hole = LevelProps.Zone(b, "hole", 0, 0.6f, RiddleArt31.Disc, new(1.8f, 1.8f), null, Color.Hex("#101010ff"));
        LevelProps.Picture(b, "glow", 0, 0, RiddleArt31.Disc, new(1.7f, 1.7f), null, Color.Hex("#ffe9a0ff"), 2, hole, active: false);
        LevelProps.Picture(b, "mouse", 0, 0, RiddleArt31.Disc, new(0.7f, 0.7f), "🐭", Color.Hex("#00000000"), 3, hole, active: false);
        var torch = LevelProps.Piece<MekkoMoveOnly>(b, "torch", -1.8f, -1.8f, RiddleArt31.Disc, 0.8f, "🔦", Color.Hex("#5a5f6bff"), "cct", sorting: 6);

        var script = b.Add<rule39a>(hole, r =>
        {
            r.WireOutcomes(o.stick, o.pannel, o.red, o.audiosut, o.Astick, o.Apannel, o.Ared);
            r.anim = LevelProps.ShowOnFlag(b, hole, "chuot", "mouse");
        });
        // The glow has an animator of its own object pair: the hole's light comes on with "mauden".
        var lightHolder = b.Object("light", lv.Canvas.Parent);
        _ = lightHolder;
        Ui.Button(b, "chooseF", lv.Canvas, -250, -640, 420, 140, "level39.nobody", script.chooseF);
        var snake = Ui.Button(b, "but2", lv.Canvas, 250, -640, 420, 140, "level39.snake", script.chooseF);
        var mouse = Ui.Button(b, "but", lv.Canvas, 250, -640, 420, 140, "level39.mouse", script.chooseR, active: false);
        script.but = mouse;
        script.but2 = snake;
        _ = torch;
    }
}
