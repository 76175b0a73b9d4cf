using Game.Pieces;

using Game.Art.Props;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 39: who lives in the dark hole? "Nobody" and "A snake" are wrong; shining the torch into the hole shows
/// the mouse, lights the hole and turns the snake answer into the mouse answer.
/// </summary>
[LevelScene("level39")]
public static class Level39
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 39, "Who lives in the dark hole? Take a look before you answer!");
        // The hole is dug in a meadow; the area the torch is held over stays as it was, drawing nothing itself.
        // Deep enough to run into the place's own hills below it, so it reads as the land and not a band.
        var meadow = StandingProps.SizeOf(PropArt.Meadow, 1.4f);
        StandingProps.Stand(b, "meadow", PropArt.Meadow, 0, 1.5f - meadow.Y * 516f / 576, 1.4f);
        LevelProps.Picture(b, "burrow", 0, 0.5f, PropArt.Hole, StandingProps.SizeOf(PropArt.Hole, 1.1f), sorting: 1);
        var hole = LevelProps.Zone(b, "hole", 0, 0.6f, ArtCatalog.Stand, new(1.8f, 1.8f), label: null);
        // The light has an object of its own: one animator per object, and the hole's shows the mouse.
        var light = b.Object("light", 0, 0.6f);
        LevelProps.Picture(b, "glow", 0, -0.1f, RiddleArt31.Disc, new(1.7f, 0.55f), color: Color.Hex("#ffe9a0b0"), sorting: 2, parent: light, active: false);
        LevelProps.Picture(b, "mouse", 0, 0, RiddleArt31.Disc, new(0.7f, 0.7f), label: "🐭", color: Color.Hex("#00000000"), sorting: 3, parent: hole, active: false);
        LevelProps.Piece<MekkoMoveOnly>(b, "torch", -1.8f, -1.8f, RiddleArt31.Disc, 1.15f, label: "🔦", color: Color.Hex("#5a5f6bff"), tag: "cct", sorting: 6);

        var script = lv.Script<rule39a>(b, hole, r =>
        {
            r.anim = FlagAnimators.ShowOnFlag(b, hole, "chuot", "mouse");
            r.ani1 = FlagAnimators.ShowOnFlag(b, light, "mauden", "glow");
        });
        Ui.Button(b, "chooseF", lv.Canvas, -250, -640, 420, 140, "level39.nobody", script.chooseF);
        var snake = Ui.Button(b, "but2", lv.Canvas, 250, -640, 420, 140, "level39.snake", script.chooseF);
        var mouse = Ui.Button(b, "but", lv.Canvas, 250, -640, 420, 140, "level39.mouse", script.chooseR, active: false);
        script.but = mouse;
        script.but2 = snake;
    }
}
