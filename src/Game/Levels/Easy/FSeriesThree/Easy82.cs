using Game.Art.Props;
namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Put exactly three fish in the bowl, then OK. Four fish wait, and the cat would love to get in too: a cat in
/// the bowl spoils it for good.
/// </summary>
[LevelScene("easy82")]
public static class Easy82
{
    public static void Build(SceneBuilder b) => ExactFeed.Build(b, 82, "Put exactly 3 fish in the fish bowl!", null, 3,
        [("fish1", "🐟", "pirrow"), ("fish2", "🐠", "pirrow"), ("cat", "🐈", "cct"), ("fish3", "🐟", "pirrow"), ("fish4", "🐡", "pirrow")],
        zoneProp: PropArt.Tank);
}
