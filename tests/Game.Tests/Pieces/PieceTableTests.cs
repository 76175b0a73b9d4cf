/*
 * Checks the touch-piece classes by reflection, without a scene. The class list is gathered once
 * from the assembly, and the tests build bare objects from it or from their own rows. Two tests
 * tie a class to its static instance field and its piece set; the other two pin what a fresh
 * object carries, such as half-extents, speed and start behaviour.
 */
using System.Reflection;
using Game.Pieces;

namespace Game.Tests.Pieces;

public class PieceTableTests
{
    // The piece classes proper; level scripts that are touch pieces themselves live with their levels.
    static readonly Type[] Classes = typeof(TouchPiece).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(TouchPiece)) && !t.IsAbstract && t.Namespace == typeof(TouchPiece).Namespace).ToArray();

    /// <summary>
    /// Needs a public parameterless constructor. The object joins no scene, so only what
    /// construction sets can be read from it.
    /// </summary>
    static TouchPiece Make(Type t) => (TouchPiece)Activator.CreateInstance(t)!;

    [Fact]
    public void Every_class_but_the_two_lone_ones_has_its_own_instance_and_sits_in_its_own_set()
    {
        Assert.Equal(87, Classes.Length);
        foreach (var t in Classes)
        {
            // FlattenHierarchy also finds a public static field declared on a base class. The type
            // check below then rejects a class that merely inherits another class's instance.
            var field = t.GetField("instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy);
            bool lone = t == typeof(moveOnlypip) || t == typeof(MekkoMoveOnly);
            Assert.True(lone == (field == null), t.Name);
            if (field != null) Assert.Equal(t, field.FieldType);
            var set = Make(t).Set;
            if (set != PieceSet.Alone) Assert.Contains(t, set.Members);
        }
    }

    [Fact]
    public void A_set_is_one_object_shared_by_exactly_its_members()
    {
        // Grouping gathers the classes that point to a set, and sorting makes their order
        // irrelevant. A class listed in one set but pointing to another makes the two lists
        // differ.
        foreach (var group in Classes.Select(t => (t, set: Make(t).Set)).Where(x => x.set != PieceSet.Alone).GroupBy(x => x.set))
            Assert.Equal(group.Key.Members.OrderBy(m => m.Name), group.Select(x => x.t).OrderBy(m => m.Name));
    }

    [Theory]
    [InlineData(typeof(move1a), PieceDrive.Offset, 0.3f, 1.5f, 10f, 3)]
    [InlineData(typeof(moveOUT), PieceDrive.Offset, 1.5f, 1.5f, 10f, 0)]
    [InlineData(typeof(k1), PieceDrive.Offset, 0.3f, 1.5f, 10f, 4)]
    [InlineData(typeof(k3), PieceDrive.Offset, 1f, 1f, 10f, 4)]
    [InlineData(typeof(moveOnlypip), PieceDrive.Velocity, 0.5f, 0.5f, 20f, 0)]
    [InlineData(typeof(MovePhongTo), PieceDrive.Velocity, 0.5f, 0.3f, 10f, 0)]
    [InlineData(typeof(x25a4), PieceDrive.Velocity, 0.3f, 1.5f, 10f, 6)]
    [InlineData(typeof(xx9), PieceDrive.Velocity, 0.3f, 1.5f, 10f, 9)]
    [InlineData(typeof(anhbanh11a), PieceDrive.Velocity, 0.3f, 1.5f, 10f, 11)]
    [InlineData(typeof(GhepBanhRan1c), PieceDrive.Velocity, 0.3f, 1.5f, 10f, 4)]
    public void Rows_of_the_class_table(Type t, PieceDrive drive, float x1, float y1, float speed, int setSize)
    {
        var p = Make(t);
        // A size of 0 means the set lists no members, as for moveOUT.
        Assert.Equal((drive, x1, y1, speed, setSize), (p.Spec.Drive, p.x1, p.y1, p.moveSpeed, p.Set.Members.Count()));
    }

    [Theory]
    [InlineData(typeof(xx1), StartReturn.ObjectOnRelease, null)]
    [InlineData(typeof(drag2), StartReturn.BodyOnRelease, null)]
    [InlineData(typeof(dichuyen4), StartReturn.BodyOnRelease, null)]
    [InlineData(typeof(trai), StartReturn.BodyOnTag, null)]
    [InlineData(typeof(anhbanh8), StartReturn.None, "mekko")]
    [InlineData(typeof(anhbanh7v), StartReturn.None, null)]
    [InlineData(typeof(dichuyenco), StartReturn.None, null)]
    public void Start_returns_and_freezes(Type t, StartReturn back, string? freeze)
    {
        var s = Make(t).Spec;
        Assert.Equal((back, freeze), (s.Return, s.FreezeTag));
    }
}
