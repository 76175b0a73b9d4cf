using Game.Art.Props;

namespace Game.Scenes.Kit.Props;

/// <summary>
/// The farm's field brought up behind its fence to where a scene's far animals stand, so they are on grass and
/// not in the sky: a backdrop drawn over the farm's sky and field bands and under its fence.
/// </summary>
public static class FarField
{
    /// <summary>The crest in the drawing, 36 of its 400 from the top.</summary>
    const float Crest = 36f / 400f;

    /// <summary>Over the farm's sky and field bands (its first five layers), under its fence (the sixth on).</summary>
    public const int Sorting = Game.Scenes.Kit.Places.Places.Sorting + 4;

    /// <summary>The field's crest at <paramref name="crestY"/>, twice the drawing's width so it runs past any window's sides.</summary>
    public static SceneObject Rise(SceneBuilder b, float crestY)
    {
        var size = StandingProps.SizeOf(FootholdPropArt.FarHill) * new Vector2(2, 1);
        return LevelProps.Picture(b, "farField", 0, crestY + size.Y * (Crest - 0.5f), FootholdPropArt.FarHill, size, sorting: Sorting);
    }
}
