using Game.Art.Props;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>Light the lamp. The switch is the obvious answer but not enough: the first battery sits the wrong way round.</summary>
[LevelScene("easy9")]
public static class Easy9
{
    public static void Build(SceneBuilder b) => Circuit.Build(b, 9, "Light the lamp!", "💡", "💡",
        HomePropArt.SwitchOff, HomePropArt.SwitchOn, drawnSwitch: true,
        wiring: EasyScenePropArt.Wiring, socket: EasyScenePropArt.Socket,
        wiringAboveSwitch: EasyScenePropArt.WiringAboveSwitch);
}
