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

    /// <summary>The scenes the table names.</summary>
    public static IEnumerable<string> Scenes => places.Keys;

    static Dictionary<string, Place> Build()
    {
        var d = new Dictionary<string, Place>(StringComparer.Ordinal);
        void Put(Place p, string prefix, params int[] levels) { foreach (var n in levels) d[prefix + n] = p; }

        Put(Place.Sky, "level", 2, 3, 4, 11, 19, 22, 30, 32, 33, 34, 39, 47, 51, 59, 61, 62, 68, 79, 81, 82, 87, 92);
        Put(Place.Room, "level", 1, 6, 16, 18, 27, 28, 29, 36, 41, 45, 46, 57, 58, 63, 65, 69, 73, 74, 75, 83, 89, 90, 91, 93);
        Put(Place.Sea, "level", 42, 43, 70, 78, 94);
        Put(Place.Table, "level", 5, 7, 17, 25, 49, 53, 60, 66, 67, 72, 77, 80, 88);
        Put(Place.Farm, "level", 8, 12, 20, 23, 24, 26, 31, 38, 40, 44, 48, 54, 64, 84);
        Put(Place.Night, "level", 10, 37, 55);

        Put(Place.Sky, "easy", 6, 8, 13, 15, 24, 31, 34, 36, 37, 41, 42, 43, 47, 48, 58, 59, 69, 72, 84, 94, 99, 100, 103);
        Put(Place.Room, "easy", 1, 2, 5, 9, 14, 19, 20, 21, 23, 25, 27, 33, 38, 39, 46, 55, 61, 63, 64, 65, 74, 82, 83, 86, 88);
        Put(Place.Sea, "easy", 11, 12, 49, 96, 98, 101, 104, 105, 107, 108, 109, 120);
        Put(Place.Table, "easy", 35, 40, 51, 53, 54, 56, 60, 80, 92, 110, 111, 115, 119);
        Put(Place.Farm, "easy", 10, 18, 22, 28, 32, 45, 52, 57, 68, 70, 73, 75, 76, 90);
        Put(Place.Night, "easy", 7, 26, 30, 44, 50, 62, 66, 67, 71, 85, 102, 106);
        return d;
    }
}
