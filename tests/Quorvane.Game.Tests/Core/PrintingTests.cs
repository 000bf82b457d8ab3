/*
 * Checks how records print: one fixed colour, and a search by reflection through the types of the
 * game's assembly and the Quorvane assemblies it references. The search treats records that print
 * themselves by default as points and their printed members as links between them. A computed
 * member whose links lead back to its owner is reported by name, and the test passes when none is
 * found.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Game.Tests;

/// <summary>Log lines, failed assertions and the debugger all print values, so printing must end.</summary>
public sealed class PrintingTests
{
    [Fact]
    public void A_colour_prints_its_channels() => Assert.Equal("Colour(1, 0.5, 0, 0.25)", new Colour(1, 0.5f, 0, 0.25f).ToString());

    /// <summary>
    /// A record prints each of its public members, and a member that it computes afresh is printed afresh: a computed record
    /// that leads back to the kind it came from prints until the stack runs out.
    /// </summary>
    [Fact]
    public void No_record_prints_a_computed_member_that_leads_back_to_it()
    {
        // An assembly does not list itself among its references, so the game's own is appended.
        var records = typeof(GameScript).Assembly.GetReferencedAssemblies()
            .Where(name => name.Name!.StartsWith("Quorvane", StringComparison.Ordinal)).Select(Assembly.Load)
            .Append(typeof(GameScript).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(PrintsItselfByDefault)
            .ToHashSet();

        // Only a computed member starts a search, but the search itself follows stored and
        // computed members alike. If A computes a B and B holds an A, the report reads "A.B".
        var endless =
            from record in records
            from member in PrintedMembers(record, records)
            where member.IsComputed && Reaches(member.Type, record, records)
            select $"{record.Name}.{member.Name}";

        Assert.Empty(endless);
    }

    /// <summary>
    /// PrintMembers marks a record, and the attribute on ToString rules out one whose printing is
    /// written by hand.
    /// </summary>
    static bool PrintsItselfByDefault(Type type) =>
        type.GetMethod("PrintMembers", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public) is not null
        && type.GetMethod(nameof(ToString), Type.EmptyTypes)?.IsDefined(typeof(CompilerGeneratedAttribute)) == true;

    static IEnumerable<(string Name, Type Type, bool IsComputed)> PrintedMembers(Type record, HashSet<Type> records)
    {
        const BindingFlags printed = BindingFlags.Instance | BindingFlags.Public;
        // Fields and properties name their second tuple element differently, so the name is lost
        // in the joined sequence and the type is read as Item2 below.
        var members = record.GetFields(printed).Select(field => (field.Name, field.FieldType, IsComputed: false))
            .Concat(record.GetProperties(printed)
                .Where(property => property.GetMethod is not null && property.GetIndexParameters().Length == 0)
                .Select(property => (property.Name, property.PropertyType, IsComputed: !HasBackingField(record, property.Name))));
        return members
            .Select(member => (member.Name, Type: Nullable.GetUnderlyingType(member.Item2) ?? member.Item2, member.IsComputed))
            .Where(member => records.Contains(member.Type));
    }

    static bool HasBackingField(Type record, string property) =>
        record.GetField($"<{property}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic) is not null;

    static bool Reaches(Type from, Type target, HashSet<Type> records)
    {
        // The set of seen types ends the walk on a cycle that misses the target. The target is
        // compared before that, so a member of the record's own type counts at once.
        var (seen, next) = (new HashSet<Type>(), new Stack<Type>([from]));
        while (next.TryPop(out var type))
        {
            if (type == target)
                return true;
            if (seen.Add(type))
                PrintedMembers(type, records).ToList().ForEach(member => next.Push(member.Type));
        }

        return false;
    }
}
