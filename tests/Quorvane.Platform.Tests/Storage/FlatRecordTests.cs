/*
 * Checks that FlatRecord.Write and FlatRecord.Read carry an object's public fields to bytes and
 * back, and that unfit bytes end in InvalidDataException. Tests write a Pantry, often Stocked,
 * then read the bytes whole, cut, overwritten or forged. Older.Pantry and Changed.Pantry share
 * Pantry's simple name but not its fields, so their bytes can be offered to a read of Pantry. The
 * two tests on hostile sizes go through ReadInBoundedMemory, which also limits what one read may
 * allocate.
 */
using System.Formats.Nrbf;
using Quorvane.Platform.Storage;

namespace Quorvane.Platform.Tests.Storage;

public sealed class FlatRecordTests
{
    /// <summary>
    /// 16 × 1,048,576 = 16,777,216 bytes for one read. Believing a length of 200,000,000 for an int
    /// array would take 800 MB and break it.
    /// </summary>
    const long MemoryBound = 16 << 20;

    /// <summary>
    /// Each value differs from the field's default, so a field that was dropped shows up as
    /// unequal. The label's 200 letters take 400 bytes in UTF-8, so character and byte counts
    /// differ.
    /// </summary>
    static Pantry Stocked => new()
    {
        weight = 12.5f,
        count = -3,
        open = true,
        label = new string('é', 200),
        shelves = [1, 2, 3],
        prices = [],
        fresh = [true, false],
        names = ["egg", null, "", "egg"],
        floor = new[,] { { 1, 2, 3 }, { 4, 5, 6 } },
        blocked = new[,] { { true }, { false } },
    };

    [Fact]
    public void Every_kind_of_field_comes_back()
    {
        var stored = Stocked;

        var read = FlatRecord.Read<Pantry>(FlatRecord.Write(stored));

        Assert.All(typeof(Pantry).GetFields(), field => Assert.Equal(field.GetValue(stored), field.GetValue(read)));
        // Row 1, column 0 is 4; filling the grid column by column from the run 1 to 6 would put 2
        // there.
        Assert.Equal(4, read.floor![1, 0]);
        Assert.Null(FlatRecord.Read<Pantry>(FlatRecord.Write(new Pantry())).floor);
    }

    [Fact]
    public void The_file_is_one_class_record_with_the_members_in_declaration_order()
    {
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(FlatRecord.Write(Stocked)));

        Assert.Equal("Pantry", record.TypeName.FullName);
        Assert.Equal("weight count open label shelves prices fresh names floor blocked", string.Join(' ', record.MemberNames));
    }

    [Fact]
    public void A_member_that_an_older_file_lacks_keeps_its_default()
    {
        var read = FlatRecord.Read<Pantry>(FlatRecord.Write(new Older.Pantry { count = 7 }));

        // The bytes hold only count. A weight of 1 rather than 0 shows that Pantry's own
        // initializer supplies the missing member.
        Assert.Equal((7, 1f, null), (read.count, read.weight, read.names));
    }

    [Fact]
    public void Another_class_a_wrong_member_type_or_a_cut_file_is_refused()
    {
        byte[] whole = FlatRecord.Write(Stocked);

        // Older has no fields that could clash, so the class name alone must cause the refusal.
        Assert.Throws<InvalidDataException>(() => FlatRecord.Read<Older>(whole));
        // The simple name matches here, but count is a string in the bytes and an int in Pantry.
        Assert.Throws<InvalidDataException>(() => FlatRecord.Read<Pantry>(FlatRecord.Write(new Changed.Pantry())));
        for (int length = 0; length < whole.Length; length++)
            Assert.Throws<InvalidDataException>(() => FlatRecord.Read<Pantry>(whole[..length]));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(200_000_000)]
    [InlineData(-1)]
    [InlineData(0)]
    public void Damage_at_any_place_is_read_or_refused_in_bounded_memory(int garbage)
    {
        byte[] whole = FlatRecord.Write(Stocked);
        // Moves one byte at a time, so lengths at unaligned places are hit too; the last place
        // still leaves room for four bytes.
        for (int place = 0; place <= whole.Length - sizeof(int); place++)
        {
            byte[] damaged = [.. whole];
            BitConverter.TryWriteBytes(damaged.AsSpan(place), garbage);

            // Success counts as well, since damage inside a plain value, such as count, still
            // leaves a readable record.
            Assert.True(ReadInBoundedMemory(damaged) is null or InvalidDataException, $"at byte {place}");
        }
    }

    [Fact]
    public void A_tiny_file_that_claims_a_vast_run_of_nulls_is_refused()
    {
        byte[] whole = FlatRecord.Write(new Pantry { names = [] });
        byte[] vast = BitConverter.GetBytes(1_000_000_000);
        // With names empty and the other arrays null, the last five bytes are the array's length
        // and the end marker. The forged file claims a billion elements and supplies them with a
        // single null-run record, growing by only five bytes.
        byte[] forged = [.. whole[..^5], .. vast, (byte)SerializationRecordType.ObjectNullMultiple, .. vast, whole[^1]];

        Assert.Contains("too long", Assert.IsType<InvalidDataException>(ReadInBoundedMemory(forged)).Message);
    }

    static Exception? ReadInBoundedMemory(byte[] bytes)
    {
        // This counter only grows, whatever the collector frees, so short-lived arrays count too.
        // It covers this thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var failure = Record.Exception(() => FlatRecord.Read<Pantry>(bytes));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MemoryBound);
        return failure;
    }

    public sealed class Pantry
    {
        public float weight = 1;
        public int count;
        public bool open;
        public string? label;
        public int[]? shelves;
        public float[]? prices;
        public bool[]? fresh;
        public string?[]? names;
        public int[,]? floor;
        public bool[,]? blocked;
    }

    public sealed class Older
    {
        public sealed class Pantry
        {
            public int count;
        }
    }

    public sealed class Changed
    {
        public sealed class Pantry
        {
            public string? count;
        }
    }
}
