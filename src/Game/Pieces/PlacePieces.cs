/*
 * Closes PlacePiece over each class, giving each its own instance and flag.
 */
namespace Game.Pieces;

public sealed class x25a1() : PlacePiece<x25a1>("nho1");
public sealed class x25a2() : PlacePiece<x25a2>("nho2");
public sealed class x25a3() : PlacePiece<x25a3>("nho3");
public sealed class x25a5() : PlacePiece<x25a5>("nho5");
