/*
 * Checks the helper functions of RdmBase one at a time: encryption, address checks, money text,
 * comparison operators and timestamps. Most rows sit on an edge where a simpler implementation
 * would give another answer.
 */
using RdmNS;

namespace Linkfall.Tests.Sdk;

public sealed class RdmBaseTests
{
    [Fact]
    public void Bodies_are_encrypted_as_the_server_expects()
    {
        // The cipher text was made with the openssl command: enc -aes-128-ecb -base64.
        const string Plain = """{"naïve":"sixteen+ bytes"}""";
        const string Cipher = "uC8LUspnXRddMUzQUo7CgBO2QDjCqGY4+3gSefbl6ho=";
        const string Key = "0123456789abcdef";
        using var host = new TestHost();

        Assert.Equal(Cipher, RdmBase.AesEncryptorBase64(Plain, Key));
        Assert.Equal(Plain, RdmBase.AesDecryptorBase64(Cipher, Key));
        // Dropping 8 characters leaves valid Base64 for 27 bytes, which is not a whole number of
        // blocks. That, like a key of the wrong length, gives null and not an exception.
        Assert.Null(RdmBase.AesDecryptorBase64(Cipher[..^8], Key));
        Assert.Null(RdmBase.AesEncryptorBase64(Plain, "short"));
    }

    /// <summary>
    /// The last row matters because a .NET pattern that ends in a plain $ also matches before a
    /// final line break.
    /// </summary>
    [Theory]
    [InlineData("first.last-1_a@mail.example.org", true)]
    [InlineData("me@[10.0.0.1]", true)]
    [InlineData("me@localhost", false)]
    [InlineData("me@example.museum", false)]
    [InlineData("me too@example.org", false)]
    [InlineData("me@example.org\n", false)]
    public void Addresses_are_checked(string address, bool valid) => Assert.Equal(valid, RdmBase.CheckEmail(address));

    /// <summary>
    /// For -5 the whole part is 0, which has no sign of its own, so the minus must be written
    /// separately.
    /// </summary>
    [Theory]
    [InlineData(7, "0.07")]
    [InlineData(123400, "1234.00")]
    [InlineData(-105, "-1.05")]
    [InlineData(-5, "-0.05")]
    public void Cents_are_written_as_whole_units(int cents, string text) => Assert.Equal(text, RdmBase.CentToString(cents));

    /// <summary>
    /// The numbers 2, 3 and 4 are each compared with 3. The names ending in "Than" include equality
    /// and the short ones do not; a name in the wrong case matches nothing.
    /// </summary>
    [Theory]
    [InlineData("lessThan", 2, 3)]
    [InlineData("moreThan", 3, 4)]
    [InlineData("less", 2)]
    [InlineData("more", 4)]
    [InlineData("equal", 3)]
    [InlineData("EQUAL")]
    public void Operators_are_known_by_their_exact_names(string op, params int[] matchesOfThree) =>
        Assert.Equal(matchesOfThree, Enumerable.Range(2, 3).Where(number => RdmBase.JudgeOp(number, op, 3)));

    [Fact]
    public void A_local_time_becomes_a_timestamp_through_the_devices_zone()
    {
        using var host = new TestHost();
        host.WallClock.ZoneOffset = TimeSpan.FromHours(2);

        // 03:00 at two hours ahead is 01:00 UTC, or 3600 seconds; the 999 milliseconds are cut,
        // since rounding would give 3601.
        Assert.Equal(3600, RdmBase.ToTimestamp(new DateTime(1970, 1, 1, 3, 0, 0, 999)));
    }
}
