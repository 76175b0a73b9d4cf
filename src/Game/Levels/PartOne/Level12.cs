using Engine.UI;
using Game.Audio;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 12: how many apples does the tree have? Five show among the leaves, but shaking the phone shakes them
/// all down, and seven land on the grass: the answer counts only once the tree has been shaken.
/// </summary>
[LevelScene("level12")]
public static class Level12
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 12, "How many apples does the tree have? Count them all!");
        var tree = Ui.Image(b, "tree", lv.Canvas, 0, 180, 820, 640, ArtCatalog.Stand, label: "🌳");
        (float x, float y)[] onTree = [(-200, 150), (120, 200), (250, 40), (-60, 20), (-250, -60)];
        for (int i = 0; i < onTree.Length; i++)
            Ui.Image(b, "apple" + (i + 1), tree, onTree[i].x, onTree[i].y, 90, 90, ArtCatalog.Stand, label: "🍎");

        // The fallen state draws the same tree again over the first, hiding the apples among its leaves, and all
        // seven apples on the grass under it.
        var fallen = Ui.Image(b, "gamene", lv.Canvas, 0, 180, 820, 640, ArtCatalog.Stand, active: false, label: "🌳");
        for (int i = 0; i < rule12.Answer; i++)
            Ui.Image(b, "fallen" + (i + 1), fallen, -330 + 110 * i, -370, 90, 90, ArtCatalog.Stand, label: "🍎");

        var count = Ui.PlainText(b, "textbox1", lv.Canvas, 0, -400, 260, 160, "0", size: 96);
        var script = lv.Script<rule12>(b, setup: r =>
        {
            r.Afalling = FallingClips.Falling;
            r.gamene = fallen;
            r.textbox = count.GetComponent<Text>();
        });
        Ui.Button(b, "downNe", lv.Canvas, -300, -400, 180, 160, textId: null, script.downNe, plainLabel: "−");
        Ui.Button(b, "upNe", lv.Canvas, 300, -400, 180, 160, textId: null, script.upNe, plainLabel: "+");
        Ui.Button(b, "checkne", lv.Canvas, 0, -620, 420, 150, "level12.check", script.checkne);
    }
}
