using Game.Art.Props;
using Game.Audio;
using Game.Components.Snap;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// Something shut that its key does not open: the key, released anywhere, only comes back; the other piece (tag
/// "t1") dragged onto it blows it open on what it holds, and the finish follows.
/// </summary>
public static class BlastOpenScene
{
    /// <param name="beside">Adds a picture of the scene's own between the script and the pieces (the hint in sight).</param>
    public static void Build(SceneBuilder b, BlastOpenLooks k, Action<SceneBuilder>? beside = null)
    {
        var f = LevelKit.Level(b, PartKind.Easy, k.Number, k.Fallback, LevelParts.Finish);
        var shut = LevelProps.Zone(b, k.Shut, 0, 1.2f, k.ShutProp ?? FSeriesOneArt.Tile, new(1.8f, k.ShutHeight),
            label: k.ShutProp == null ? k.ShutGlyph : null, color: k.ShutProp == null ? k.ShutColor : Color.White, sorting: 2);
        var inside = LevelProps.Picture(b, "afterBoomObject", 0, 1.2f, FSeriesOneArt.Disc, new(k.Inside, k.Inside), label: k.InsideGlyph,
            color: k.InsideColor, sorting: 3, active: false);
        if (k.ShutProp != null) DressShut(b, k, shut, inside);
        b.Add(new levelF21(), shut, s =>
        {
            s.audiosut = f.O.audiosut; s.aBoom = FSeriesOneClips.Boom; s.finishManger = f.Finish;
            s.boomEffect = Effects.Burst(b, "boomEffect", "💥", k.Blast); s.afterBoomObject = inside;
        });
        beside?.Invoke(b);
        // The key has nowhere to go: released anywhere it comes back. The opener's tag "t1" is what the script blows on.
        LevelProps.Piece<dragNew>(b, "key", -1.3f, -1.6f, FSeriesOneArt.Disc, 0.9f, label: k.KeyGlyph, color: Color.Hex("#ffffff30"), tag: "key");
        LevelProps.Piece<dragNew>(b, k.Opener, 1.3f, -1.6f, FSeriesOneArt.Disc, 0.9f, label: k.OpenerGlyph, color: Color.Hex("#ffffff30"), tag: "t1",
            setup: p => p.pigPlace = shut.Transform);
    }

    /// <summary>
    /// The shut prop drawn at its own proportions inside the zone's box (the box, and so what the opener must hit,
    /// stays as it was), its foot on the ground prop; the open prop shows with what it held, in the same place.
    /// </summary>
    static void DressShut(SceneBuilder b, BlastOpenLooks k, SceneObject shut, SceneObject inside)
    {
        var size = StandingProps.SizeOf(k.ShutProp!, 1.8f / StandingProps.SizeOf(k.ShutProp!).X);
        shut.GetComponent<SpriteRenderer>()!.Size = size;
        float foot = 1.2f - size.Y / 2;
        // The ground's top edge a little above the foot, so the prop's shadow lies on it.
        if (k.GroundProp != null)
        {
            float top = foot + 0.09f, height = StandingProps.SizeOf(k.GroundProp, k.GroundScale).Y;
            StandingProps.Stand(b, "shutGround", k.GroundProp, 0, top - height, scale: k.GroundScale, sorting: 1);
            if (k.Sky is { } sky) PlaceBands.Band(b, "sky", PlaceBands.PlayTop, top - height * k.GroundWaterline, sky);
        }
        if (k.OpenProp != null)
            LevelProps.Picture(b, "opened", 0, 0, k.OpenProp, StandingProps.SizeOf(k.OpenProp, size.X / StandingProps.SizeOf(k.OpenProp).X),
                sorting: 2, parent: inside);
    }
}
