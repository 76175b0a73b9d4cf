using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 46: what goes into the piggy bank? A pig eats food, but a piggy bank takes coins: "Coins" wins, and so
/// does dropping the coin into the piggy (the zone, every time); "Food" flashes the mark.
/// </summary>
[LevelScene("level46")]
public static class Level46
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 46, "What do you feed the piggy bank?");
        var piggy = LevelProps.Zone(b, "piggy", 0, 1f, ArtCatalog.Current, new(2.2f, 1.8f), label: "🐷", color: Color.Hex("#f4a7b9ff"));
        var script = lv.Script<rule46>(b, piggy);
        // The piggy bank on a shelf; the coin and the apple on the floor, brought up to meet them.
        WallShelf.Hang(b, "shelf", 0.1f, 2.6f, sorting: -1);
        RaisedFloor.Raise(b, -1.97f);
        LevelProps.Piece<MekkoMoveOnly>(b, "coin", 1.6f, -1.4f, ArtCatalog.Current, 1.15f, label: "🪙", color: Color.Hex("#f2c200ff"), tag: "cct");
        LevelProps.Picture(b, "apple", -1.6f, -1.62f, ArtCatalog.Current, new(0.7f, 0.7f), label: "🍎", color: Color.Hex("#e0342bff"));
        Ui.Button(b, "choosefail", lv.Canvas, -250, -600, 400, 160, "level46.food", script.choosefail);
        Ui.Button(b, "chooseright", lv.Canvas, 250, -600, 400, 160, "level46.coins", script.chooseright);
    }
}
