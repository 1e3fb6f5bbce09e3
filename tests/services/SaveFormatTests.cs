/*
 * Checks that BinarySerializer writes and reads the same object stream format as the framework's
 * BinaryFormatter, and that it withstands damaged input. Records are written to bytes by Write,
 * sometimes altered, and given to Read, which yields null and a logged exception when a stream is
 * refused. NrbfDecoder serves as an independent reader for the names in the stream. The private
 * classes at the end supply nested, shared, null and inherited values.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using Orvex.Extra.Data;
using Orvex.Extra.Persist;

namespace Linkfall.Tests.ServiceLayer;

#pragma warning disable SYSLIB0011 // The old formatter only ever reads what these tests wrote.

public sealed class SaveFormatTests : IDisposable
{
    private readonly TestHost _host = new() { ExpectsExceptions = true };

    private enum Mood { Calm, Cross }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The pair false, false is left out, as it would test the framework against itself.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ARecordSurvivesWhicheverOfUsAndTheFrameworkWritesAndReadsIt(bool weWrite, bool weRead)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, Sample());
        var bytes = weWrite ? Write(Sample()) : stream.ToArray();

        var copy = weRead ? Read<Ledger>(bytes)! : (Ledger)new BinaryFormatter().Deserialize(new MemoryStream(bytes));

        Assert.Empty(_host.Logs);
        Assert.Equivalent(Sample(), copy, strict: true);
        Assert.Equal("seven", copy.Names[7]);
        // Equal content is not enough here: the order was one object in two places, and it must
        // come back as one object, not as two copies.
        Assert.Same(copy.Orders["b"], copy.History[0]);
    }

    [Fact]
    public void TheSettingsRecordNamesItsClassLibraryAndFields()
    {
        // These names are what a reader matches against, so renaming the class, the library or a
        // field changes which existing saves can still be read.
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(Write(new ExtraEntity())));

        Assert.Equal(
            "Orvex.Extra.Data.ExtraEntity, Orvex.Extra, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
            record.TypeName.AssemblyQualifiedName);
        Assert.Equal(
            ["UUID", "Audio", "Vibration", "FirstPlay", "FirstTimeStamp", "LastTimeStamp", "ActiveDay", "Music"],
            record.MemberNames);
    }

    [Fact]
    public void AnotherClassOrLibraryIsRefusedWhileAMissingFieldKeepsItsDefault()
    {
        var settings = Write(new ExtraEntity { Music = false, ActiveDay = 4 });

        Assert.Null(Read<Ledger>(settings));
        // Each replacement is as long as the text it replaces, because strings in the stream carry
        // their length and another length would damage the stream instead of just renaming.
        Assert.Null(Read<ExtraEntity>(Replace(settings, "Orvex.Extra, ", "Other.Thing, ")));
        Assert.Null(Read<Ledger>(Replace(Write(Sample()), "+Order", "+Other")));
        // A missing field is not always forgiven: Order can only be constructed with a value for
        // Ticks, and here the whole record is refused. Music below falls back to its default of
        // true, though false was saved.
        Assert.Null(Read<Ledger>(Replace(Write(Sample()), "Ticks", "Tocks")));
        Assert.Equal(4, _host.Logged(LogLevel.Exception).Count());
        Assert.True(Read<ExtraEntity>(Replace(settings, "Music", "Muzak")) is { Music: true, ActiveDay: 4 });
    }

    [Fact]
    public void NoCutOrCorruptedStreamThrowsOrAllocatesWildly()
    {
        var whole = Write(Sample());
        for (var at = 0; at < whole.Length; at++)
        {
            // XOR with 0x7F flips the low seven bits of one byte. Such a stream may still be
            // readable, for instance when the byte lies inside a text, so its result is not
            // checked, while a stream cut at any point must give null. Both reads together may
            // allocate at most 4 MiB.
            byte[] corrupted = [.. whole[..at], (byte)(whole[at] ^ 0x7F), .. whole[(at + 1)..]];
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Null(Read<Ledger>(whole[..at]));
            Read<Ledger>(corrupted);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        }
    }

    [Fact]
    public void AFewBytesCannotClaimAHugeListOrEndlessNesting()
    {
        const byte Null = 10, RunOfNulls = 14, StringArray = 17;
        var honest = Write(new Ledger { Notes = [null] });
        // Finds the array behind Notes: one byte for the record type, four for its id, four for
        // the length 1, then the single null. The length therefore starts at offset 5 and the null
        // sits at offset 9.
        var array = Enumerable.Range(0, honest.Length - 10)
            .Last(at => honest[at] == StringArray && honest.AsSpan(at + 5).StartsWith<byte>([1, 0, 0, 0, Null]));
        var billion = BitConverter.GetBytes(1 << 30);
        // The five bytes of length and null are replaced by a length of 1 << 30 and a run of as
        // many nulls, so a few bytes claim over a billion items.
        Assert.Null(Read<Ledger>([.. honest[..(array + 5)], .. billion, RunOfNulls, .. billion, .. honest[(array + 10)..]]));

        // Each step wraps the previous ledger, giving 50,000 links through Previous. Writing such
        // a chain must work; reading it must be refused before the stack overflows, which could
        // not be caught.
        var chain = Enumerable.Range(0, 50_000).Aggregate(new Ledger(), (older, _) => new Ledger { Previous = older });
        Assert.Null(Read<Ledger>(Write(chain)));

        Assert.Collection(
            _host.Logged(LogLevel.Exception),
            message => Assert.Contains("more items", message),
            message => Assert.Contains("nested too deeply", message));
    }

    private static Ledger Sample()
    {
        // This order goes into both Orders and History to test shared references. The long text
        // below has letters of two bytes in UTF-8 and is over 127 bytes, so its length prefix
        // needs more than one byte.
        var shared = new Order(long.MinValue) { Counts = { [1] = 2, [9] = -4 } };
        return new Ledger
        {
            UUID = "id",
            Email = null,
            Flag = true,
            Ratio = 0.1f,
            Mood = Mood.Cross,
            Names = { [7] = "seven", [-1] = null, [0] = "größer " + new string('x', 200) },
            Orders = { ["a"] = new Order(1), ["b"] = shared },
            History = [shared, null, new Order(3)],
            Notes = ["", null],
            Days = [3, 1, 2],
        };
    }

    private static byte[] Write<T>(T record)
    {
        var stream = new MemoryStream();
        new BinarySerializer().Serialize(record, stream, Encoding.UTF8);
        return stream.ToArray();
    }

    private static T? Read<T>(byte[] bytes) => new BinarySerializer().Deserialize<T>(new MemoryStream(bytes), Encoding.UTF8);

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so bytes outside the matched text stay as
    /// they are.
    /// </summary>
    private static byte[] Replace(byte[] bytes, string from, string to) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(from, to));

    [Serializable]
    private abstract class Identified
    {
        public string? UUID { get; set; }
    }

    [Serializable]
    private sealed class Ledger : Identified
    {
        /// <summary>
        /// The default differs from the null in Sample, so a reader that skipped null values would
        /// be noticed.
        /// </summary>
        public string? Email = "default";
        public bool Flag;
        public float Ratio;
        public Mood Mood;
        public Dictionary<int, string?> Names = [];
        public Dictionary<string, Order> Orders = [];
        public List<Order?> History = [];
        public List<Order> Unused = [];
        public List<string?> Notes = [];
        public List<int> Days = [];
        public Ledger? Previous;
    }

    [Serializable]
    private sealed class Order(long ticks)
    {
        public long Ticks = ticks;
        public Dictionary<int, int> Counts = [];
    }
}
