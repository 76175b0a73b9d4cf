using Game.Art.Props;

namespace Game.Scenes.Kit.Props;

/// <summary>
/// A meadow laid by its grass line, wider than the screen and running down behind what lies below it: the ground an
/// open-air scene's things stand on, where the place's own ground lies too low to meet their feet.
/// </summary>
public static class MeadowGround
{
    /// <summary>The grass line, 50 of the drawing's 576 from its top.</summary>
    const float GrassLine = 50f / 576;

    /// <summary>A meadow <paramref name="scale"/> times its natural size whose grass line lies at <paramref name="grassY"/>.</summary>
    public static SceneObject Lay(SceneBuilder b, float grassY, float scale = 1.4f, string name = "meadow", int sorting = 0)
    {
        var height = StandingProps.SizeOf(PropArt.Meadow, scale).Y;
        return StandingProps.Stand(b, name, PropArt.Meadow, 0, grassY - height * (1 - GrassLine), scale, sorting);
    }
}
