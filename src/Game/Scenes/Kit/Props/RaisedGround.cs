using Game.Art.Props;

namespace Game.Scenes.Kit.Props;

/// <summary>
/// Ground laid by its top line where a place's own ground lies too low to meet the feet of what a scene stands on
/// it: a meadow for the open air, a floor for a room. Wider than the screen, each runs down behind what lies below.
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

    /// <summary>
    /// A room's floor (<see cref="FootingPropArt.Floor"/>) in <paramref name="boards"/>, meeting the wall at
    /// <paramref name="lineY"/>. It is a layer of the place, so it runs on past the screen's bottom on a taller phone.
    /// </summary>
    public static SceneObject Floor(SceneBuilder b, string boards, float lineY, string name = "floor", int sorting = -1)
    {
        var size = StandingProps.SizeOf(FootingPropArt.Floor);
        var o = LevelProps.Picture(b, name, 0, lineY - size.Y * (0.5f - FootingPropArt.FloorLine), FootingPropArt.Floor, size,
            color: Color.Hex(boards), sorting: sorting);
        o.GetComponent<SpriteRenderer>()!.Bleeds = true;
        return o;
    }
}
