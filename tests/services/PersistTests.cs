/*
 * Tests PersistManager against real files, along with the serializers and the SimpleEncoder used
 * for saving. A save turns an identifier into a path, runs the value through a serializer and may
 * encode it; a load takes the same way back and gives null when there is nothing to read. The
 * managers are created without a host argument, so a TestHost has to be alive before a manager is
 * used. Several tests put new hosts over one folder to play a restart.
 */
using System.Text;
using Orvex.Extra.Data;
using Orvex.Extra.Persist;

namespace Linkfall.Tests.ServiceLayer;

public sealed class PersistTests
{
    private readonly BinarySerializer _binary = new();

    [Fact]
    public void AnIdentifierIsAFileInTheDataFolderUnlessItIsAFullPath()
    {
        using var host = new TestHost();
        using var elsewhere = new TempFolder();
        var persist = new PersistManager();
        var notices = new List<string>();
        // The saved notice is cut down to its last part, because it may carry a whole path, while
        // the loaded notice is compared as the caller wrote it. The failed load of "Three" adds no
        // notice.
        persist.OnSaved += (_, identifier, _, _, _, _, _, _) => notices.Add("saved " + Path.GetFileName(identifier));
        persist.LoadCallback = (_, identifier, _, _, _, _, _, _) => notices.Add("loaded " + identifier);

        persist.Save("slots/One", new ExtraEntity { ActiveDay = 5 }, _binary);
        // A null serializer has to end in JSON: the array is later read back as the text [1,2].
        persist.Save(elsewhere["Two"], new[] { 1, 2 }, serializer: null);

        Assert.Equal([Path.Combine(host.DataFolder, "slots", "One")], Directory.GetFiles(Path.Combine(host.DataFolder, "slots")));
        Assert.Equal("[1,2]", File.ReadAllText(elsewhere["Two"]));
        Assert.Equal(5, persist.Load<ExtraEntity>("slots/One", _binary)?.ActiveDay);
        Assert.True(persist.Exists("slots"));
        Assert.Null(persist.Load<ExtraEntity>("Three", _binary));
        Assert.Contains("(Three) does not exists", Assert.Single(host.Logged(LogLevel.Warning)));
        Assert.Equal(["saved One", "saved Two", "loaded slots/One"], notices);
        Assert.Throws<ArgumentException>("identifier", () => persist.Save("", 1, null));
    }

    [Fact]
    public void AFailedSaveIsLoggedAndLeavesThePreviousFileWhole()
    {
        using var host = new TestHost { ExpectsExceptions = true };
        var persist = new PersistManager();
        persist.Save("Record", new ExtraEntity { ActiveDay = 1 }, _binary);

        // Three saves fail for different reasons: a plain object the binary form cannot hold, a
        // NaN that JSON has no number for, and a folder occupying the name Record.tmp. Each logs
        // one error, and ActiveDay stays 1 because Record itself is not touched.
        persist.Save("Record", new { Unsavable = new object() }, _binary);
        persist.Save("Record", double.NaN, new JsonSerializer());
        Directory.CreateDirectory(Path.Combine(host.DataFolder, "Record.tmp"));
        persist.Save("Record", new ExtraEntity { ActiveDay = 2 }, _binary);

        Assert.Equal(3, host.Logged(LogLevel.Error).Count());
        Assert.Equal(1, persist.Load<ExtraEntity>("Record", _binary)?.ActiveDay);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void EncodedAndFilelessSavesSurviveARestart(bool hasFiles, bool encode)
    {
        using var folder = new TempFolder();
        TestHost NewHost(string password) => new(folder.Path, configure: setup => setup with
        {
            Device = new Device { HasFileAccess = hasFiles },
            Settings = new Dictionary<string, string> { [PersistManager.PasswordSetting] = password },
        });

        using (NewHost("0123456789"))
            new PersistManager { Encode = encode }.Save("Record", new ExtraEntity { LastTimeStamp = -2 }, _binary);
        // Without file access the record must not become a file of its own; the folder then holds
        // just the preferences file.
        Assert.Equal([folder[hasFiles ? "Record" : Prefs.FileName]], Directory.GetFiles(folder.Path));

        using (NewHost("0123456789"))
            Assert.Equal(-2, new PersistManager { Encode = encode }.Load<ExtraEntity>("Record", _binary)?.LastTimeStamp);

        // The last host has another password and its manager always decodes, so it can read
        // neither an encoded record nor the plain one of the third case. The record must then move
        // to Record.damaged.
        using var stranger = NewHost("9876543210");
        stranger.ExpectsExceptions = true;
        var persist = new PersistManager { Encode = true };
        Assert.Null(persist.LoadOrSetAside<ExtraEntity>("Record", _binary));
        Assert.Equal((false, true), (persist.Exists("Record"), persist.Exists("Record.damaged")));
    }

    /// <summary>
    /// Up to 31 bytes fit one padded block, and 96 - 32 leaves 64 bytes that are not text. The last
    /// text has 32 characters, 33 bytes in UTF-8, so it takes two blocks: 64 + 64 = 128.
    /// </summary>
    [Theory]
    [InlineData("", 96)]
    [InlineData("thirty-one bytes of plain text!", 96)]
    [InlineData("thirty-two bytes of plain text ä", 128)]
    public void TheEncoderSaltsAfreshAndPadsToBlocksOf32Bytes(string text, int length)
    {
        var encoder = new SimpleEncoder();
        var encoded = encoder.Encode(text, "password12");

        Assert.Equal(length, Convert.FromBase64String(encoded).Length);
        Assert.NotEqual(encoded, encoder.Encode(text, "password12"));
        Assert.Equal(text, encoder.Decode(encoded, "password12"));
    }

    [Fact]
    public void JsonIsWrittenInTheGivenEncoding()
    {
        var (json, stream) = (new JsonSerializer(), new MemoryStream());
        json.Serialize(new ExtraEntity { UUID = "id" }, stream, Encoding.Unicode);
        // Deserialize reads from the current position, so the stream is rewound first; ToArray
        // ignores the position.
        stream.Position = 0;

        Assert.StartsWith("{\"UUID\":\"id\",", Encoding.Unicode.GetString(stream.ToArray()));
        Assert.Equal("id", json.Deserialize<ExtraEntity>(stream, Encoding.Unicode)?.UUID);
    }
}
