using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Scenes;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Easy 42: keep the balloon off the cactus for 16 seconds. Tapping it lets it sink; the trick is to press and
/// keep holding, which holds it in the air.
/// </summary>
[LevelScene("easy42")]
public static class Easy42
{
    public static void Build(SceneBuilder b)
    {
        var f = JoystickKit.Level(b, "easy42.caption",
            "Keep the balloon away from the cactus for 16 seconds!");
        var group = new ContactGroup();
        JoystickKit.Ending(b, "cactus", 0, -4f, new(5.6f, 0.9f), "🌵🌵🌵🌵", Color.Hex("#3f9b4bff"), "cct", f.Fail, group);
        var (balloon, nv) = JoystickKit.Character(b, "balloon", 0, 1.6f, "🎈", Color.Hex("#e8474cff"), 0.8f, "cct", 0.1f);
        var pad = JoystickKit.Pad(b);
        JoystickKit.Timed<MoveMekko>(b, f, balloon, nv, pad);
    }
}
