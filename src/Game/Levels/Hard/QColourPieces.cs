// The four colour pieces of q level 3, named after their placed flag; they differ only in the zone's tag. "mau" is
// a colour: "mau1" red (the tomato), "mau2" blue (the whale), "mau3" green (the frog), "mau4" yellow (the lemon);
// kt1..kt4 say the piece is on its colour's zone.
namespace Game.Levels.Hard;

public sealed class ruleq3a1() : QColourPiece<ruleq3a1>("mau1") { public bool kt1 { get => Placed; set => Placed = value; } }
public sealed class ruleq3a2() : QColourPiece<ruleq3a2>("mau2") { public bool kt2 { get => Placed; set => Placed = value; } }
public sealed class ruleq3a3() : QColourPiece<ruleq3a3>("mau3") { public bool kt3 { get => Placed; set => Placed = value; } }
public sealed class ruleq3a4() : QColourPiece<ruleq3a4>("mau4") { public bool kt4 { get => Placed; set => Placed = value; } }
