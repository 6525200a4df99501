/*
 * Tests text helpers: splitting CSV, shortening numbers, formatting times, reshaping and parsing
 * strings, and hashing. They are plain functions from input to output, so the class needs no
 * headless host.
 */
namespace Ductlander.Framework.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData("a,b", "a", "b")]
    [InlineData("a,b,", "a", "b", "")]
    [InlineData(",a", "", "a")]
    [InlineData("a\",\"b,say \"\"hi\"\"", "a,b", "say \"hi\"")]
    [InlineData("")]
    public void A_line_is_split_at_its_bare_commas(string line, params string[] cells) =>
        Assert.Equal(cells, CSVReader.SplitCsvLine(line));

    [Fact]
    public void A_grid_drops_comments_and_keeps_json_in_one_cell()
    {
        const string Cell = """{"a":"x","b":[1,2]}""";

        var grid = CSVReader.SplitCsvGrid($"[@comment],,,\nkey,{CSVReader.GetJsonStringWithCsvFormat(Cell)}\nlone");

        // The first index is the column and the second the row, with one spare null column and row
        // at the end. The comment line adds no row, and its four cells do not widen the grid.
        Assert.Equal(
            new[,]
            {
                { "key", "lone", null },
                { Cell, null, null },
                { null, null, null },
            },
            grid
        );
    }

    [Theory]
    [InlineData("999 1000 1050 1999", "999 1k 1k 1.9k")]
    [InlineData("x12345 y123456", "x12.3k y123k")]
    [InlineData("1234567/1234567890", "1.2M/1234M")]
    public void Long_numbers_are_shortened_downwards(string text, string expected) =>
        Assert.Equal(expected, text.GetShortNumberForm());

    [Fact]
    public void Time_spans_drop_their_days_unless_they_count_hours()
    {
        // This is 1 day, 2 hours, 5 minutes and 7 seconds. Without the day the timer shows 2 × 60
        // + 5 = 125 minutes; the short form counts all 26 hours. A negative span shows as zero.
        var span = new TimeSpan(26, 5, 7);

        Assert.Equal(
            ["02:05:07", "02:05", "05:07", "125:07", "26:05:07", "00:00:00"],
            [
                span.ToHHMMSS(),
                span.ToHHMM(),
                span.ToMMSS(),
                span.ToTimerString(),
                span.ToShortTimeString(),
                (-span).ToHHMMSS(),
            ]
        );
    }

    [Fact]
    public void Texts_are_reshaped_and_parsed()
    {
        Assert.Equal(
            ["pipe_end", "a.b-c", "a\nb"],
            ["PipeEnd".PascalToSnakeCase(), "a.b.c".ReplaceLastOccurrence(".", "-"), "a\r\n\tb".RemoveCharsControl()]
        );
        // The fallback of 7 is used for a decimal comma and for 70000, which exceeds the ushort
        // limit of 65535.
        Assert.Equal([0.5f, 7, 7], ["0.5".ParseFloat(7), "0,5".ParseFloat(7), "70000".ParseUShort(7)]);
    }

    [Fact]
    public void Digests_match_the_published_ones_with_the_salt_at_the_end()
    {
        // The salt bc is appended to a, so this is the digest of abc, the same text as in the MD5
        // case.
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", HashUtilities.Sha1Hash("a", "bc"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", HashUtilities.Md5Hash("abc"));
        Assert.Equal(
            "W9zBRr9gdU5qBCQmCJV1x1oAPwidJzmDnexYuWTsOEM=",
            HashUtilities.SHA256HMAC("what do ya want for nothing?", "Jefe")
        );
    }
}
