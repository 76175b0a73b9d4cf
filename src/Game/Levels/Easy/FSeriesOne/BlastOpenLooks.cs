namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// The pictures of one set-up of <see cref="BlastOpenScene"/>: what is shut, what it holds, the key that does not
/// open it and the thing that does (tag "t1").
/// </summary>
/// <param name="Shut">The name of the shut object (the zone <see cref="levelF21"/> sits on).</param>
/// <param name="ShutHeight">Its height; it is 1.8 wide.</param>
/// <param name="Inside">What shows once it is open, as wide as tall.</param>
/// <param name="Blast">The explosion's size.</param>
/// <param name="Opener">The name of the piece that opens it.</param>
/// <param name="ShutProp">A drawn prop for the shut thing in place of its glyph tile, as wide as the zone at its own
/// proportions, standing on <paramref name="GroundProp"/> (drawn at <paramref name="GroundScale"/>, its top edge
/// where the shut prop's foot is); <paramref name="OpenProp"/> is what stays of it, blown open.</param>
/// <param name="Sky">A sky of this colour over the sea, edge to edge, down to the ground prop's waterline
/// (<paramref name="GroundWaterline"/>, a share of its height from its top).</param>
public sealed record BlastOpenLooks(int Number, string Fallback,
    string Shut, string ShutGlyph, float ShutHeight, Color ShutColor,
    string InsideGlyph, float Inside, Color InsideColor, float Blast,
    string KeyGlyph, string Opener, string OpenerGlyph,
    string? ShutProp = null, string? OpenProp = null, string? GroundProp = null, float GroundScale = 0.6f,
    Color? Sky = null, float GroundWaterline = 0);
