using System.Globalization;
using System.Text;

namespace Rendo;

/// <summary>
/// Reads a settings file into its record, by member name, and refuses whatever the record cannot take as it is written:
/// a text that is not a settings file's, a key that the record does not have or needs and lacks, a value of the wrong
/// kind or outside its list, and an address that is not a web address. A refusal names the file, and says on one line
/// where it is, what is wrong and what to write instead.
/// </summary>
public static class SettingsFile
{
    /// <summary>Far more than any settings file needs: the longest of the game's is under 400 bytes.</summary>
    public const int MaxFileBytes = 65_536;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Reads a file as a record of a type.</summary>
    /// <exception cref="InvalidDataException">It names the file and what is wrong with it.</exception>
    public static object Read(string path, Type record)
    {
        var file = Path.GetFileName(path);
        try
        {
            return SettingsBinder.Bind(DataText.Parse(ReadText(path), DataTextWords.Settings), record);
        }
        catch (InvalidDataException problem)
        {
            throw new InvalidDataException($"{file}: {problem.Message}", problem);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{file} cannot be read: {Unreadable(path, problem)}", problem);
        }
    }

    private static string ReadText(string path)
    {
        using var stream = File.OpenRead(path);
        var bytes = new byte[MaxFileBytes + 1];
        var length = 0;
        while (length < bytes.Length && stream.Read(bytes, length, bytes.Length - length) is > 0 and var read)
            length += read;
        if (length > MaxFileBytes)
            throw new InvalidDataException(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"the file holds more than {MaxFileBytes:N0} bytes, the most that a settings file may: write only its settings in it."
                )
            );

        var text = bytes.AsSpan(0, length);
        if (length > 0 && !text.ContainsAnyExcept((byte)0))
            throw new InvalidDataException(
                "the file holds nothing but NUL bytes, as a failing disk leaves a file: write its settings again, or "
                    + "install the game again."
            );

        // Text that begins with the byte-order mark of another Unicode encoding, as Notepad's "Unicode" saves it, is read
        // in that encoding, as the levels are.
        try
        {
            using var decoder = new StreamReader(
                new MemoryStream(bytes, 0, length),
                Utf8,
                detectEncodingFromByteOrderMarks: true
            );
            return decoder.ReadToEnd();
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("the file is not UTF-8: save it as UTF-8.");
        }
    }

    // The system's own words name the whole path, and speak to a developer, not to whoever edits the file.
    private static string Unreadable(string path, Exception problem) =>
        problem switch
        {
            UnauthorizedAccessException when Directory.Exists(path) => "it is a folder, and a settings file is a file.",
            UnauthorizedAccessException => "the system does not let the game read it.",
            FileNotFoundException or DirectoryNotFoundException => "there is no such file.",
            _ => "the system fails to read it from the disk.",
        };
}
