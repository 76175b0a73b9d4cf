namespace Game.Scenes.Kit.Places;

/// <summary>
/// Each level's place, by scene name, in one table rather than in every scene file: a scene's riddle and its
/// backdrop are read apart, and the table shows the whole game's places at a glance. A scene not named here is
/// <see cref="Place.Plain"/>.
/// </summary>
public static class ScenePlaces
{
    static readonly Dictionary<string, Place> places = Build();

    public static Place Of(string scene) => places.GetValueOrDefault(scene, Place.Plain);

    // Rooms whose pieces stand where the window usually hangs: the window moves to a bare piece of wall, or is left
    // out (null) where the wall has none, so it never shows half behind a piece.
    static readonly Dictionary<string, Vector2?> windows = new(StringComparer.Ordinal)
    {
        ["level1"] = new(1.8f, 1.5f), ["level6"] = new(-1.5f, 1.5f), ["level16"] = new(-1.5f, 1.9f),
        ["level28"] = new(1.8f, 0.5f), ["level57"] = new(1.8f, 1.5f), ["level73"] = new(0, 1.5f),
        ["level74"] = new(0, 1.5f), ["easy9"] = new(1.8f, 1.9f), ["easy19"] = new(1.8f, 1.9f),
        ["level63"] = new(1.5f, 1.0f), ["level69"] = new(1.1f, 1.5f), ["level91"] = new(1.8f, 1.5f),
        ["easy25"] = new(1.5f, 1.9f), ["easy38"] = new(-1.5f, 1.9f),
        // Pieces fill the upper wall, or the scene draws a room (a wall, a sea) of its own over the place.
        ["level9"] = null, ["level13"] = null, ["level15"] = null, ["level18"] = null, ["level27"] = null, ["level36"] = null,
        ["level37"] = null, ["level45"] = null, ["level46"] = null,
        ["level58"] = null, ["level65"] = null, ["level75"] = null, ["level83"] = null, ["level89"] = null,
        ["level90"] = null, ["level93"] = null, ["easy2"] = null, ["easy3"] = null, ["easy5"] = null, ["easy14"] = null,
        ["easy20"] = null, ["easy21"] = null, ["easy23"] = null, ["easy27"] = null, ["easy33"] = null,
        ["easy39"] = null, ["easy55"] = null, ["easy61"] = null, ["easy63"] = null, ["easy64"] = null,
        ["easy65"] = null, ["easy74"] = null, ["easy82"] = null, ["easy86"] = null, ["easy88"] = null,
        ["easy120"] = null, ["easy102"] = null, ["easy118"] = null,
    };

    /// <summary>The centre of a room scene's window in world units, or null for a room without one.</summary>
    public static Vector2? WindowOf(string scene) => windows.TryGetValue(scene, out var w) ? w : Places.WindowCentre;

    /// <summary>The scenes the table names.</summary>
    public static IEnumerable<string> Scenes => places.Keys;

    static Dictionary<string, Place> Build()
    {
        var d = new Dictionary<string, Place>(StringComparer.Ordinal);
        void Put(Place p, string prefix, params int[] levels) { foreach (var n in levels) d[prefix + n] = p; }

        Put(Place.Sky, "level", 2, 3, 4, 11, 19, 22, 30, 32, 33, 34, 39, 47, 51, 59, 61, 62, 68, 79, 81, 82, 87, 92);
        Put(Place.Room, "level", 1, 6, 9, 13, 15, 16, 18, 27, 28, 29, 36, 37, 41, 45, 46, 57, 58, 63, 65, 69, 73, 74, 75, 83, 89, 90, 91, 93);
        Put(Place.Sea, "level", 42, 43, 70, 78, 94);
        Put(Place.Table, "level", 5, 7, 17, 25, 49, 53, 60, 66, 67, 72, 77, 80, 88);
        Put(Place.Farm, "level", 8, 12, 20, 23, 24, 26, 31, 38, 40, 44, 48, 54, 64, 84);
        Put(Place.Night, "level", 10, 55);

        Put(Place.Sky, "easy", 6, 8, 13, 15, 24, 31, 34, 36, 37, 41, 42, 43, 47, 48, 58, 59, 69, 72, 84, 94, 99, 100, 103);
        Put(Place.Room, "easy", 1, 2, 3, 5, 9, 14, 19, 20, 21, 23, 25, 27, 33, 38, 39, 46, 55, 61, 63, 64, 65, 74, 82, 83, 86, 88);
        // The shoe shelf and the locked door stand in rooms.
        Put(Place.Room, "easy", 102, 118);
        Put(Place.Sea, "easy", 11, 12, 49, 96, 98, 101, 104, 105, 107, 108, 109, 120);
        Put(Place.Table, "easy", 35, 40, 51, 53, 54, 56, 60, 80, 92, 110, 111, 115, 119);
        Put(Place.Farm, "easy", 10, 18, 22, 28, 32, 45, 52, 57, 68, 70, 73, 75, 76, 90);
        Put(Place.Night, "easy", 7, 26, 30, 44, 50, 62, 66, 67, 71, 85, 106);
        return d;
    }
}
