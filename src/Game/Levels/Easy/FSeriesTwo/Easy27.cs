using Game.Art.Props;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// Easy 27: the children have watched all day; switch the TV off. The remote's battery is flat (the screen says so)
/// and its buttons do nothing; pulling the plug does it.
/// </summary>
[LevelScene("easy27")]
public static class Easy27
{
    /// <summary>Where the sideboard's feet stand on the floor, just below the skirting (behind the row of buttons).</summary>
    const float Floor = -2.25f;

    const float SideboardScale = 0.8f, SetSize = 2.0f;

    // The sideboard's top board, 16 of its drawing's 432 from the top; the set's feet (446 of its 460) stand on it.
    static float SideboardTop => Floor + StandingProps.SizeOf(HomePropArt.Sideboard, SideboardScale).Y * (1 - 16f / 432);

    public static void Build(SceneBuilder b)
    {
        SwitchOffScene.Build(b, new(
            27, "The kids have watched TV all day. Switch it off!", On: FSeriesTwoArt.TvShow, Off: FSeriesTwoArt.TvOff,
            Size: SetSize, Note: "easy27.battery", Tat: new(360, -420, "easy27.plug"),
            Sai: [new(-360, -420, "easy27.power"), new(0, -420, "easy27.volume")])
        {
            SetY = SideboardTop + SetSize * (0.5f - 14f / 460),
            // Over the set, clear of it and under the caption.
            NoteY = 2.0f,
        });
        StandingProps.Stand(b, "sideboard", HomePropArt.Sideboard, 0, Floor, SideboardScale, sorting: -1);
    }
}
