using Engine.Frame;
using Engine.Physics;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// The sun: touching it with the pen colours it once and lets it be picked up (its box collider comes on); once it
/// lies within 1.0 of its place it is held there, the dream turns sweet, the monster goes and the finish object
/// comes on 0.8 s later.
/// </summary>
public sealed class levelF34 : AnswerScript
{
    public const float PenReach = 0.3f, PlaceReach = 1.0f;
    public static readonly Color DreamTint = new(0.8773585f, 0.7738964f, 0.7738964f, 1f);

    public string? spriteThenCu, spriteCaiGiuong, spriteMatTroi, spriteGiacMo;
    public SceneObject? matTroi, cayBut, matTroiDes, giacMo, thenCu, CaiGiuong, quaiVat;
    bool checkDoned = true;

    protected override void OnFrame()
    {
        if (matTroi == null) return;
        if (cayBut != null && checkDoned && Vector3.Distance(cayBut.Transform.Position, matTroi.Transform.Position) < PenReach)
        {
            checkDoned = false;
            SetSprite(matTroi, spriteMatTroi);
            var box = matTroi.GetComponent<BoxCollider>();
            if (box != null) box.Enabled = true;
        }
        if (matTroiDes != null && Vector3.Distance(matTroi.Transform.Position, matTroiDes.Transform.Position) < PlaceReach)
        {
            matTroi.Transform.Position = matTroiDes.Transform.Position;
            var dream = SetSprite(giacMo, spriteGiacMo);
            if (dream != null) dream.Color = DreamTint;
            quaiVat?.SetActive(false);
            SetSprite(thenCu, spriteThenCu);
            SetSprite(CaiGiuong, spriteCaiGiuong);
            Run(delay());
        }
    }

    static SpriteRenderer? SetSprite(SceneObject? o, string? sprite)
    {
        var r = o?.GetComponent<SpriteRenderer>();
        if (r != null) r.Sprite = sprite;
        return r;
    }

    IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(0.8f);
        finishManager?.SetActive(true);
    }
}
