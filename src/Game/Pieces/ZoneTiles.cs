/*
 * Binds each tile class to the tag that places it.
 */
namespace Game.Pieces;

public sealed class xx1() : ZoneTile<xx1>("nen1");
public sealed class xx2() : ZoneTile<xx2>("nen2");
public sealed class xx3() : ZoneTile<xx3>("nen3");
