/*
 * Checks how ExtendedVersion parses, prints, clones and orders version numbers, and which texts it
 * refuses.
 */
namespace Ductlander.Hosting.Tests;

public sealed class ExtendedVersionTests
{
    /// <summary>
    /// Numbers decide first: 2 &lt; 10 puts 1.2 before 1.10. If they tie, the written parts decide:
    /// 02 comes before 2, and 0 before 00, so 1.0.9 is less than 1.00 despite its extra part.
    /// Length comes last: 1.0 before 1.0.0.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.10")]
    [InlineData("1.0", "1.0.0")]
    [InlineData("1.02", "1.2")]
    [InlineData("1.0.9", "1.00")]
    [InlineData("1.9.9", "2")]
    public void Versions_are_ordered_by_number_then_by_written_form_then_by_length(string smaller, string larger)
    {
        var (a, b, same) = (new ExtendedVersion(smaller), new ExtendedVersion(larger), new ExtendedVersion(smaller));

        Assert.True(a < b && a <= b && b > a && b >= a && a != b);
        Assert.False(b < a || b <= a || a < same);
        Assert.True(a == same && a <= same && a.GetHashCode() == same.GetHashCode());
    }

    [Fact]
    public void A_clone_is_written_plainly_and_nothing_comes_before_every_version()
    {
        var version = new ExtendedVersion("1.02");

        // The version keeps its leading zero, but the clone equals one built from the numbers 1
        // and 2.
        Assert.Equal(("1.02", new ExtendedVersion(1, 2)), ($"{version}", version.Clone()));
        Assert.Equal(1, version.CompareTo((object?)null));
        // CompareTo takes a null, but the < operator throws and names its left operand.
        Assert.Throws<ArgumentNullException>("v1", () => null! < version);
        Assert.Throws<ArgumentException>(() => version.CompareTo("1.02"));
    }

    [Theory]
    [InlineData(" ", "Empty version string is not allowed!")]
    [InlineData("1.a", "Can't parse version a!")]
    [InlineData("1..2", "Can't parse version !")]
    [InlineData("1.-1", "Negative version numbers like -1 are not allowed!")]
    public void A_text_that_is_no_version_is_refused(string text, string message) =>
        Assert.StartsWith(message, Assert.ThrowsAny<ArgumentException>(() => new ExtendedVersion(text)).Message);
}
