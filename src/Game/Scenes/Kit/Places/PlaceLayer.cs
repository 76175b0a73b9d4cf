namespace Game.Scenes.Kit.Places;

/// <summary>One shape of a place's backdrop: its art, centre and size in world units (camera size 5), and its colour "#rrggbbaa".</summary>
public sealed record PlaceLayer(string Art, float X, float Y, float W, float H, string Colour);
