using Game.Art.Props;

namespace Game.Scenes.Kit.Props;

/// <summary>
/// Open-air ground laid by its grass line where a place's own ground lies too low to meet the feet of what a scene
/// stands on it (a room's floor is <see cref="RaisedFloor"/>). Wider than the screen, it runs down behind what lies below.
/// </summary>
public static class RaisedGround
{
    /// <summary>The meadow's grass line, 50 of the drawing's 576 from its top.</summary>
    const float GrassLine = 50f / 576;

    /// <summary>A meadow <paramref name="scale"/> times its natural size whose grass line lies at <paramref name="grassY"/>.</summary>
    public static SceneObject Meadow(SceneBuilder b, float grassY, float scale = 1.4f, string name = "meadow", int sorting = 0)
    {
        var height = StandingProps.SizeOf(PropArt.Meadow, scale).Y;
        return StandingProps.Stand(b, name, PropArt.Meadow, 0, grassY - height * (1 - GrassLine), scale, sorting);
    }
}
