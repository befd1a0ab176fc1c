/*
 * Pins the binary format of stored records from both sides. One test compares the writer's output
 * with a stream spelled out in hex and reads it back; the others alter written streams and watch
 * what the reader does. A changed field must be tolerated, whereas a foreign type, endless nesting
 * or damage must end in InvalidDataException with the target list untouched.
 */
using System.Text;

namespace quib.tests;

public sealed class RecordStreamTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Holds one field of each kind that the layout test needs. Public fields are written first in
    /// their declared order, then the private one marked Stored, so hidden comes last although it
    /// is declared first; skipped is not written at all.
    /// </summary>
    [StoredRecord]
    public sealed class Sample
    {
        [Stored] int hidden = 258;
        public string? name = "Siân";
        public ZONE zone = ZONE.Tresk;
        [NotStored] public int skipped = 7;
        public byte[]? bytes = [9, 8];
        public Vector3 place = new(1, 0, -2);
        public Sample? next;

        public int Hidden => hidden;
    }

    [Fact]
    public void A_stream_is_laid_out_byte_for_byte_as_saved_games_expect()
    {
        var sample = new Sample();
        // Numbers stand lowest byte first, so 258 is 02010000. Assemblies and types are introduced
        // where they are first needed and numbered onwards, types from 0x40: the list, Object,
        // Sample, ZONE and Vector3 get 40 to 44. Siân is written out by hand because its four
        // letters take five bytes.
        var expected = Bytes(
            "00 01000000",
            "01 00000000", Text("System.Private.CoreLib"),
            "02 00000000 40000000", Text("System.Collections.Generic.List`1[quib.tests.RecordStreamTests+Sample]"),
            "03 07 40000000 00000000", "00000000 01000000", Text("values"),
            "02 00000000 41000000", Text("System.Object"),
            "03 05 41000000 01000000 01000000 02000000",
            "01 01000000", Text("Wimsel.Api.Tests"),
            "02 01000000 42000000", Text("quib.tests.RecordStreamTests+Sample"),
            "03 07 42000000 02000000", "00000000 06000000",
            Text("name"), "03 03 05 53 69 C3A2 6E",
            Text("zone"), "01 02000000", Text("Wimsel.Api"), "02 02000000 43000000", Text("quib.wimsel.api.ZONE"),
            "03 04 43000000 09000000 02000000",
            Text("bytes"), "03 05 06000000 03000000 01000000 02000000 09 08",
            Text("place"), "02 00000000 44000000", Text("System.Numerics.Vector3"), "03 06 44000000", "00000000 03000000",
            Text("x"), "03 02 0D000000 0000803F", Text("y"), "03 02 0D000000 00000000", Text("z"), "03 02 0D000000 000000C0",
            Text("next"), "03 01",
            Text("hidden"), "03 02 09000000 02010000",
            "03 08 02000000");

        // The same object is listed twice, so its second place must be the short reference to
        // object 2 that ends the expected bytes.
        Assert.Equal(expected, RecordWriter.Write(new List<Sample> { sample, sample }));

        List<Sample> read = [];
        RecordReader.Read(expected, read);
        // The reference must come back as one shared object; two equal copies would not do.
        Assert.Same(read[0], read[1]);
        Assert.Equivalent(sample, read[0]);
    }

    [Fact]
    public void A_record_that_gained_or_lost_a_field_still_reads()
    {
        // Renaming the field in the stream gives both cases at once: gone is a field the class
        // lacks, and name is one the stream lacks. The name therefore keeps its initial Siân
        // instead of Old, while zone, which follows, is still read in step.
        byte[] stream = Replace(RecordWriter.Write(new List<Sample> { new() { name = "Old", zone = ZONE.Morv } }), "name", "gone");
        List<Sample> read = [];
        RecordReader.Read(stream, read);
        Assert.Equal(("Siân", ZONE.Morv), (read[0].name, read[0].zone));
    }

    [Fact]
    public void Streams_that_name_a_foreign_type_or_nest_without_end_are_refused()
    {
        // Even an empty list names System.Object as the element type of its array. System.Random
        // is just as long, so the stream stays well formed and only the type can be the reason for
        // refusal.
        byte[] foreign = Replace(RecordWriter.Write(new List<Sample>()), "System.Object", "System.Random");
        var refusal = Assert.Throws<InvalidDataException>(() => RecordReader.Read(foreign, new List<Sample>()));
        Assert.Contains("not a stored type", refusal.Message);

        // Each step wraps the one before, which gives a chain of 201 samples. The writer has to
        // manage it; the reader must refuse it.
        var chain = Enumerable.Range(0, 200).Aggregate(new Sample(), (next, _) => new Sample { next = next });
        Assert.Throws<InvalidDataException>(() => RecordReader.Read(RecordWriter.Write(chain), new Sample()));
    }

    /// <summary>
    /// Tries ten thousand damaged streams made from one sound list. Each must either read or fail
    /// with InvalidDataException, without changing the target or allocating much.
    /// </summary>
    [Fact]
    public void Damaged_streams_fail_cleanly_and_leave_their_target_alone()
    {
        var profile = new ProfileData { name = "Gŵyr", items = [new() { rowID = "hat_001" }], pendingZonesT = [ZONE.Noddo] };
        profile.trackingObjects = [new() { sessionData = [new()] }];
        profile.profilePicture = Picture.FromPixels(2, 2, new byte[16]);
        profile.SaveProfileImage();
        byte[] sound = RecordWriter.Write(new List<ProfileData> { profile, profile });
        RecordReader.Read(sound, new List<ProfileData>());

        // The fixed seed makes the same damage in each run, so a failure can be repeated.
        var random = new Random(1);
        int refused = 0;
        for (int i = 0; i < 10_000; i++)
        {
            // The first rounds try every length short of the whole, starting with the empty
            // stream; the rest use random damage.
            byte[] damaged = i < sound.Length ? sound[..i] : Mutated(sound, random);
            List<ProfileData> target = [profile];
            // This counter only grows, so the difference includes memory already freed. It would
            // show a buffer made to fit a damaged length before the bytes were known to be there.
            long before = GC.GetAllocatedBytesForCurrentThread();
            if (Record.Exception(() => RecordReader.Read(damaged, target)) is { } failure)
            {
                refused++;
                Assert.True(failure is InvalidDataException, failure.ToString());
                Assert.Equal([profile], target);
            }
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);

            // What is read of a damaged list is whole profiles, never more than were written.
            foreach (string? identifiedBy in new[] { null, nameof(ProfileData.name) })
            {
                // Salvage must not throw on these streams; it returns what it could read, which
                // may be nothing.
                var salvaged = RecordReader.Salvage(damaged, typeof(ProfileData), identifiedBy);
                Assert.All(salvaged.Elements, element => Assert.IsType<ProfileData>(element));
                Assert.InRange(salvaged.Elements.Count, 0, 2);
            }
        }
        // At least as many refusals as there are shortened streams, yet at least one of the ten
        // thousand must read, or the reader would be refusing everything.
        Assert.InRange(refused, sound.Length, 9_999);
    }

    /// <summary>
    /// Works on a copy and leaves the sound stream alone. The place is chosen so that four bytes
    /// fit behind it. The last kind joins the head to a tail from anywhere: a head of 10 bytes and
    /// a tail from 4 repeat bytes 4 to 9. The result may happen to equal the input.
    /// </summary>
    static byte[] Mutated(byte[] sound, Random random)
    {
        byte[] bytes = [.. sound];
        int at = random.Next(bytes.Length - 4);
        switch (random.Next(4))
        {
            case 0: bytes[at] = (byte)random.Next(256); break;
            case 1: bytes[at] = (byte)random.Next(20); break;
            case 2: BitConverter.TryWriteBytes(bytes.AsSpan(at), random.Next(2) == 0 ? int.MaxValue : -1); break;
            default: return [.. bytes[..at], .. bytes[random.Next(bytes.Length)..]];
        }
        return bytes;
    }

    static byte[] Bytes(params string[] hex) => Convert.FromHexString(string.Concat(hex).Replace(" ", ""));

    /// <summary>
    /// The count of characters serves as the count of bytes, which holds only for ASCII.
    /// </summary>
    static string Text(string ascii) => $"{ascii.Length:X2}{Convert.ToHexString(Encoding.ASCII.GetBytes(ascii))}";

    /// <summary>
    /// Changes every occurrence, and needs both texts equally long for the same reason as the
    /// length bytes before them.
    /// </summary>
    static byte[] Replace(byte[] stream, string old, string with) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(stream).Replace(old, with));
}
