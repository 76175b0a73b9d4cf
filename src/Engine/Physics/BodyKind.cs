/*
 * Sorts bodies by motion; trigger pairs need one non-Static side.
 */
namespace Engine.Physics;

public enum BodyKind { Dynamic, Kinematic, Static }
