using Game.Scenes;
using System.Numerics;
using Engine.Scenes;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// Four sheep graze; one of them is a wolf in a sheep's fleece, its grey tail poking out. The net catches the one
/// it is dropped on: the wolf wins, a real sheep is a mistake and the level starts again.
/// </summary>
[LevelScene("easy32")]
public static class Easy32
{
    public static readonly Vector2[] Flock = [new(-1.7f, 1.0f), new(-0.55f, 1.5f), new(0.6f, 0.9f), new(1.75f, 1.4f)];
    public const int Wolf = 2;
    public static readonly Vector2 NetAt = new(0, -3f);

    public static void Build(SceneBuilder b)
    {
        var f = LevelatScene.Level(b, 32, "A wolf is hiding in the flock. Catch it with the net!");
        var cross = f.Mark(b, "cross");
        for (int i = 0; i < Flock.Length; i++)
        {
            bool wolf = i == Wolf;
            var sheep = LevelatScene.Zone(b, wolf ? "kester" : i == 0 ? "sheep" : "sheep" + i, Flock[i], new(0.9f, 0.9f), "🐑",
                wolf ? "kester" : "xoamekkobot", LevelatArt.Disc, "#ffffff30", sorting: 2);
            if (wolf) LevelatScene.Picture(b, "tail", new(-0.42f, -0.3f), new(0.3f, 0.3f), "🐺", sorting: 1, parent: sheep);
        }
        var net = LevelatScene.Piece(b, "net", NetAt, new(0.8f, 0.8f), "🥅", null, LevelatArt.Disc, "#ffffff20");
        f.Catcher(b, net, cross);
    }
}
