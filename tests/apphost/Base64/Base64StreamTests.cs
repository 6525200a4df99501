/*
 * Compares Base64Stream with the runtime's own Base64 conversion, in both directions. Random
 * writes go through an encoder into a memory stream whose text is examined at flushes and after
 * disposal, and Decode then reads that text back through the decoding mode. The remaining tests
 * fix single cases: a target that cannot seek, padding inside the text and malformed input.
 */
using System.Text;
using CsCheck;

namespace Ductlander.Hosting.Tests;

public sealed class Base64StreamTests
{
    [Fact]
    public void It_agrees_with_the_runtime_for_any_data_at_every_flush_and_at_the_end() =>
        Gen.Select(Gen.Byte.Array[0, 9], Gen.Bool)
            .Array[0, 12]
            .Sample(
                writes =>
                {
                    var text = new MemoryStream();
                    byte[] data = [];
                    using (var encoder = new Base64Stream(text, Base64StreamMode.Encode))
                    {
                        foreach (var (bytes, flushes) in writes)
                        {
                            // The bytes sit between two 0xff guards, so an encoder that ignored
                            // the offset or the count would let a guard into the text.
                            encoder.Write([0xff, .. bytes, 0xff], 1, bytes.Length);
                            data = [.. data, .. bytes];
                            if (!flushes)
                                continue;
                            encoder.Flush();
                            // A flush must leave complete, padded text even when more follows.
                            // After the byte a it is YQ==, and once b is written the same group
                            // has to become YWI=, so the padded tail is replaced and not appended
                            // to.
                            Assert.Equal(Convert.ToBase64String(data), TextOf(text));
                        }
                    }

                    // Reading Length also proves that disposing the encoder left the target open,
                    // and the position must be back at the end after any rewriting.
                    Assert.Equal((Convert.ToBase64String(data), text.Length), (TextOf(text), text.Position));
                    Assert.Equal(data, Decode(TextOf(text)));
                },
                iter: 2000
            );

    [Fact]
    public void The_last_group_is_written_without_seeking()
    {
        var text = new MemoryStream();
        // An encoding stream serves as the target that cannot seek. The writer is disposed first
        // and delivers its last group, YWI=, which is then encoded a second time; decoding once
        // must give it back.
        using (var cannotSeek = new Base64Stream(text, Base64StreamMode.Encode))
        using (var writer = new Base64Writer(cannotSeek))
            writer.Write("ab"u8.ToArray(), 0, 2);

        Assert.Equal("YWI="u8.ToArray(), Convert.FromBase64String(TextOf(text)));
    }

    /// <summary>
    /// The first group yields a and the second ab, so decoding has to start afresh after the
    /// padding.
    /// </summary>
    [Fact]
    public void Padding_in_the_middle_does_not_shift_what_follows() =>
        Assert.Equal("aab"u8.ToArray(), Decode("YQ==YWI="));

    /// <summary>
    /// The letter ÿ takes two bytes in UTF-8, so that text fills a group of four and fails for its
    /// characters, not for its length. Y=== is refused because one letter carries six bits, too few
    /// for a byte.
    /// </summary>
    [Theory]
    [InlineData("YWI", typeof(EndOfStreamException), "Unexpected end of stream.")]
    [InlineData("YWJj\n", typeof(FormatException), "Non-valid character in base64")]
    [InlineData("YW-j", typeof(FormatException), "Non-valid character in base64")]
    [InlineData("YWÿ", typeof(FormatException), "Non-valid character in base64")]
    [InlineData("Y===", typeof(FormatException), "Non-valid character in base64")]
    public void Anything_but_whole_groups_of_the_alphabet_is_refused(string text, Type error, string message) =>
        Assert.Equal(message, Assert.Throws(error, () => Decode(text)).Message);

    private static string TextOf(MemoryStream text) => Encoding.UTF8.GetString(text.ToArray());

    private static byte[] Decode(string text)
    {
        using var decoder = new Base64Stream(new MemoryStream(Encoding.UTF8.GetBytes(text)), Base64StreamMode.Decode);
        var data = new MemoryStream();
        // The small buffer spreads longer data over several reads, so decoded bytes must be
        // neither lost nor repeated between them.
        decoder.CopyTo(data, bufferSize: 5);
        return data.ToArray();
    }
}
