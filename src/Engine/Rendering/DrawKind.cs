/*
 * Tags a DrawItem with its kind; a Line's geometry sits in DisplayList.Points.
 */
namespace Engine.Rendering;

public enum DrawKind { Sprite, Line, UiImage, UiText }
