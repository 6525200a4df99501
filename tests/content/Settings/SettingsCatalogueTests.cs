/*
 * Puts shipped, edited, damaged and generated settings texts through SettingsFile.Read, and checks
 * that they become a record or are refused by an InvalidDataException with a one-line message.
 * Most tests take a shipped text, alter it, write it to a temporary folder under the record's name
 * and read it as the type that TypeOf finds. The generated test draws its texts from TextMutations
 * and Swapped, and compares what is read with ReadBefore, a plain Newtonsoft read. Expected
 * messages hold line numbers and keys of the shipped files, so a new layout of those files must be
 * followed here.
 */
using System.Text;
using System.Text.RegularExpressions;
using CsCheck;
using Ductlander.UiKit;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ductlander.Content.Tests;

public sealed partial class SettingsCatalogueTests
{
    // What is wrong with a file as a whole, and has no place in it.
    private static readonly string[] WholeFileFaults =
    [
        "the file is empty.",
        "the file is not UTF-8: save it as UTF-8.",
        "the file holds nothing but NUL bytes, as a failing disk leaves a file: write its settings again, or install "
            + "the game again.",
    ];

    /// <summary>
    /// The tests only read from this folder; altered copies go into a TempFolder, so that other
    /// tests still find the shipped texts.
    /// </summary>
    private static string Shipped => Path.Combine(EngineSetup.ShippedAssetsFolder, "settings");

    [Fact]
    public void Every_shipped_file_is_read_into_the_record_of_its_name_and_every_record_has_its_file()
    {
        // No result is looked at here: this call fails the test only by throwing.
        SettingsCatalogue.CheckAll(EngineSetup.ShippedAssetsFolder);

        // Comparing the whole lists catches a file without a record as well as a record without a
        // file. Both are sorted ordinally because the file system promises no order.
        Assert.Equal(
            SettingsCatalogue.Records.Select(record => $"{record.Name}.json").Order(StringComparer.Ordinal),
            Directory.GetFiles(Shipped).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
    }

    // Each edit, and where its value is seen in the record that is read, once that is written out as JSON.
    [Theory]
    [InlineData(
        "VkMoPubSettings",
        "// { \"Module\": \"Interstitial\"",
        "{ \"Module\": \"Interstitial\"",
        "moduleInfos[*].ModuleId",
        "placeholder-interstitial placeholder-video"
    )]
    [InlineData(
        "VkMoPubSettings",
        "// { \"Module\": \"Banner\"",
        "{ \"Module\": \"Banner\"",
        "moduleInfos[*].ModuleId",
        "placeholder-banner placeholder-video"
    )]
    [InlineData(
        "AbTestServerSettings",
        "\"Endpoint\": \"\"",
        "\"Endpoint\": \"https://ab.example.com/v2\"",
        "Endpoint",
        "https://ab.example.com/v2"
    )]
    [InlineData(
        "RateUsSettings",
        "\"UrlAndroid\": \"\"",
        "\"UrlAndroid\": \"http://example.com/store\"",
        "UrlAndroid",
        "http://example.com/store"
    )]
    [InlineData(
        "RateUsSettings",
        "\"UrlAndroid\": \"\"",
        "\"UrlAndroid\": \"market://details?id=ductlander\"",
        "UrlAndroid",
        "market://details?id=ductlander"
    )]
    [InlineData(
        "InternalSettings",
        "\"Endpoint\": \"\"",
        "\"Endpoint\": \"https://promo.example.com/api\"",
        "Endpoint",
        "https://promo.example.com/api"
    )]
    [InlineData(
        "CrossPromoSettings",
        "{ \"AppId\": \"\", \"SecretKey\": \"\" }",
        "{ \"AppId\": \"ductlander\", \"SecretKey\": \"s3cr3t\" }",
        "AndroidSettings.*",
        "ductlander s3cr3t"
    )]
    public void The_edits_that_the_guide_describes_are_read(
        string record,
        string before,
        string after,
        string seen,
        string expected
    )
    {
        using var folder = new TempFolder();
        var text = File.ReadAllText(Path.Combine(Shipped, $"{record}.json"));
        // Replace would silently change nothing if the shipped text no longer held these words,
        // and the case would then test the untouched file.
        Assert.Contains(before, text);
        // Every occurrence is replaced, so the words to find must be long enough to stand only
        // where the edit is meant.
        File.WriteAllText(folder[$"{record}.json"], text.Replace(before, after));

        var settings = SettingsFile.Read(folder[$"{record}.json"], TypeOf(record));

        // The record is turned back into JSON so that one path can reach any member. The path
        // follows the names that the record is written with, hence "moduleInfos" here although the
        // file's key is "ModuleInfos". A path with a star yields several values in file order:
        // with the Interstitial line uncommented, the ids join to "placeholder-interstitial
        // placeholder-video".
        Assert.Equal(expected, string.Join(" ", JToken.FromObject(settings).SelectTokens(seen)));
    }

    /// <summary>
    /// Each case makes one edit and gives the message without its "record.json: " prefix. A wrong
    /// value is placed at its own key, such as $.BannerSettings.Position, while a missing key is
    /// placed at the object that lacks it, such as $.BannerSettings, or $ for the outermost one.
    /// </summary>
    [Theory]
    [InlineData(
        "VkMoPubSettings",
        "// { \"Module\": \"Banner\", \"ModuleId\": \"placeholder-banner\" },",
        "{ \"Module\": \"Banner\", \"ModuleId\": \"placeholder-banner\" }",
        "line 4, at $.ModuleInfos[0]: a comma is missing after this value."
    )]
    [InlineData(
        "AbTestServerSettings",
        "\"Endpoint\": \"\"",
        "\"Endpoint\": \"",
        "line 2, at $.Endpoint: the line ends inside a text in quotes: close its quotes."
    )]
    [InlineData("RateUsSettings", "{", "[", "line 2, at $[0]: ':' follows this value, where a comma or ']' should.")]
    [InlineData(
        "RateUsSettings",
        "\"UrlAndroid\"",
        "\"UrlAndriod\"",
        "line 3, at $.UrlAndriod: 'UrlAndriod' is no key here: the keys are UrlIos and UrlAndroid."
    )]
    [InlineData(
        "RateUsSettings",
        "\"UrlIos\": \"\",",
        "",
        "line 1, at $: 'UrlIos' is missing: write it, as these settings need UrlIos and UrlAndroid."
    )]
    [InlineData(
        "RateUsSettings",
        "\"UrlAndroid\": \"\"",
        "\"UrlAndroid\": \"file:///etc/passwd\"",
        "line 3, at $.UrlAndroid: 'UrlAndroid' is \"file:///etc/passwd\", and it must be empty or an address that begins with http://, https:// or market://, such as \"https://example.com/\"."
    )]
    [InlineData(
        "AbTestServerSettings",
        "\"Endpoint\": \"\"",
        "\"Endpoint\": \"ab.example.com\"",
        "line 2, at $.Endpoint: 'Endpoint' is \"ab.example.com\", and it must be empty or an address that begins with http:// or https://, such as \"https://example.com/\"."
    )]
    [InlineData(
        "VkMoPubSettings",
        "\"Position\": \"Bottom\"",
        "\"Position\": 5",
        "line 7, at $.BannerSettings.Position: 'Position' must be one of \"Top\", \"Bottom\", \"TopLeft\", \"TopRight\", \"BottomLeft\" and \"BottomRight\", not 5."
    )]
    [InlineData(
        "VkMoPubSettings",
        "\"Position\": \"Bottom\"",
        "\"Position\": \"Sideways\"",
        "line 7, at $.BannerSettings.Position: \"Sideways\" is none of \"Top\", \"Bottom\", \"TopLeft\", \"TopRight\", \"BottomLeft\" and \"BottomRight\": write one of them for 'Position'."
    )]
    [InlineData(
        "VkMoPubSettings",
        "\"Module\": \"RewardedVideo\"",
        "\"Module\": \"Top\"",
        "line 5, at $.ModuleInfos[0].Module: \"Top\" is none of \"None\", \"RewardedVideo\", \"Interstitial\" and \"Banner\": write one of them for 'Module'."
    )]
    [InlineData(
        "VkMoPubSettings",
        "\"ModuleInfos\": [",
        "\"ModuleInfos\": 3, \"x\": [",
        "line 2, at $.ModuleInfos: 'ModuleInfos' must be a list in brackets, not 3."
    )]
    [InlineData(
        "VkSplashSettings",
        "\"Width\": 540",
        "\"Width\": 5e9",
        "line 2, at $.SplashInfos[0].Width: 'Width' must be a whole number from -2147483648 to 2147483647, and it is 5e9."
    )]
    [InlineData(
        "VkSplashSettings",
        "\"Width\": 540",
        "\"Width\": 54.5",
        "line 2, at $.SplashInfos[0].Width: 'Width' must be a whole number from -2147483648 to 2147483647, and it is 54.5."
    )]
    [InlineData(
        "VkSplashSettings",
        "\"Width\": 540",
        "\"Width\": \"540\"",
        "line 2, at $.SplashInfos[0].Width: 'Width' must be a whole number, not \"540\"."
    )]
    [InlineData(
        "CrossPromoSettings",
        "\"IsDebug\": false",
        "\"IsDebug\": \"no\"",
        "line 3, at $.IsDebug: 'IsDebug' must be true or false, not \"no\"."
    )]
    [InlineData(
        "CrossPromoSettings",
        "\"Version\": \"\"",
        "\"Version\": null",
        "line 2, at $.Version: 'Version' must be a text in quotes, not null."
    )]
    [InlineData(
        "CrossPromoSettings",
        "\"Version\": \"\",",
        "\"Version\": \"\", \"version\": \"2\",",
        "line 2, at $.version: 'version' is 'Version' again, written otherwise: keep one of them."
    )]
    [InlineData(
        "UiSoundSettings",
        "\"ButtonDefaultCustomSoundKey\"",
        "\"Clip\": null, \"ButtonDefaultCustomSoundKey\"",
        "line 2, at $.Clip: 'Clip' is no key here: the keys are ButtonDefaultSound, ButtonDefaultCustomSoundKey and ButtonDefaultVibrationType."
    )]
    [InlineData(
        "UiSoundSettings",
        "\"ButtonDefaultCustomSoundKey\"",
        "\"Name\": \"x\", \"ButtonDefaultCustomSoundKey\"",
        "line 2, at $.Name: 'Name' is no key here: the keys are ButtonDefaultSound, ButtonDefaultCustomSoundKey and ButtonDefaultVibrationType."
    )]
    [InlineData(
        "DeviceIdSettings",
        "\"DeviceIdHashSalt\": \"",
        "\"DeviceIdHashSalt\": \"\0",
        "line 2, at $.DeviceIdHashSalt: the file holds a NUL byte here, and a settings file is text: remove it."
    )]
    [InlineData(
        "VkMoPubSettings",
        ", \"Position\": \"Bottom\"",
        "",
        "line 7, at $.BannerSettings: 'Position' is missing: write it, as 'BannerSettings' needs SizeType and Position."
    )]
    public void A_file_that_cannot_be_used_is_refused_in_one_line_that_says_what_to_write(
        string record,
        string before,
        string after,
        string refusal
    )
    {
        var text = File.ReadAllText(Path.Combine(Shipped, $"{record}.json"));
        Assert.Contains(before, text);

        // GetBytes writes no byte order mark, so the text must be taken as UTF-8 without one.
        Assert.Equal(
            $"{record}.json: {refusal}",
            RefusalOf(record, Encoding.UTF8.GetBytes(text.Replace(before, after)))
        );
    }

    /// <summary>
    /// Only the "first byte" case has a line and a place in its message; the others concern the
    /// file as a whole.
    /// </summary>
    [Theory]
    [InlineData("UiSoundSettings", "emptied", "the file is empty.")]
    [InlineData(
        "DeviceIdSettings",
        "zeroed",
        "the file holds nothing but NUL bytes, as a failing disk leaves a file: write its settings again, or install the game again."
    )]
    [InlineData("RateUsSettings", "Latin-1", "the file is not UTF-8: save it as UTF-8.")]
    [InlineData(
        "AbTestServerSettings",
        "first byte",
        "line 1, at $: the word 'x' stands where the settings file should begin: a settings file is an object in braces, and a note above it is written after //."
    )]
    [InlineData(
        "VkMoPubSettings",
        "too long",
        "the file holds more than 65,536 bytes, the most that a settings file may: write only its settings in it."
    )]
    public void A_file_that_is_empty_zeroed_or_not_text_is_refused_in_one_line(
        string record,
        string damage,
        string refusal
    )
    {
        // The file is taken as bytes, since several of these kinds of damage cannot be expressed
        // as text.
        var bytes = File.ReadAllBytes(Path.Combine(Shipped, $"{record}.json"));
        // In Latin-1 the é is the single byte 0xE9, and the quote after it cannot continue a UTF-8
        // character, so decoding must fail. The last arm serves "too long": it adds as many spaces
        // as the limit allows in all, so the shipped text takes the file past the limit while its
        // settings stay valid, and only the size can be the reason for the refusal.
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "zeroed" => new byte[bytes.Length],
            "Latin-1" => Encoding.Latin1.GetBytes(Encoding.UTF8.GetString(bytes).Replace("\"\"", "\"Café\"")),
            "first byte" => [(byte)'x', .. bytes[1..]],
            _ => [.. bytes, .. Encoding.UTF8.GetBytes(new string(' ', SettingsFile.MaxFileBytes))],
        };

        Assert.Equal($"{record}.json: {refusal}", RefusalOf(record, damaged));
    }

    [Fact]
    public void A_file_saved_with_the_byte_order_mark_of_another_unicode_encoding_is_read_in_it()
    {
        using var folder = new TempFolder();
        // The é lies outside ASCII, so it shows that the characters were decoded and not merely
        // stripped of zero bytes. If nothing were replaced here, the last assertion would fail, so
        // no check for the words is needed.
        var text = File.ReadAllText(Path.Combine(Shipped, "RateUsSettings.json"))
            .Replace("\"UrlAndroid\": \"\"", "\"UrlAndroid\": \"https://example.com/café\"");
        foreach (var encoding in new Encoding[] { Encoding.Unicode, Encoding.BigEndianUnicode, Encoding.UTF32 })
        {
            // GetBytes leaves the mark out, so the preamble is put in front by hand. The mark of
            // little-endian UTF-32, FF FE 00 00, begins with that of UTF-16, FF FE, so a reader
            // that tries the shorter one first would mistake the third encoding for the first.
            File.WriteAllBytes(folder["RateUsSettings.json"], [.. encoding.Preamble, .. encoding.GetBytes(text)]);

            var settings = (RateUsSettings)SettingsFile.Read(folder["RateUsSettings.json"], typeof(RateUsSettings));

            Assert.Equal("https://example.com/café", settings.UrlAndroid);
        }
    }

    /// <summary>
    /// Gives the message with which a file of these bytes is refused. The file bears the record's
    /// name because the message begins with it. Assert.Throws accepts exactly InvalidDataException,
    /// so a file that is read, or that fails with another exception, fails the test.
    /// </summary>
    private static string RefusalOf(string record, byte[] file)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder[$"{record}.json"], file);
        return Assert
            .Throws<InvalidDataException>(() => SettingsFile.Read(folder[$"{record}.json"], TypeOf(record)))
            .Message;
    }

    [Fact]
    public void Whatever_a_file_holds_is_read_into_its_record_or_refused_in_one_line_of_the_game_s_words()
    {
        using var folder = new TempFolder();
        foreach (var record in SettingsCatalogue.Records)
        {
            var file = $"{record.Name}.json";
            var shipped = File.ReadAllText(Path.Combine(Shipped, file));
            // Half of the samples are damaged byte by byte and rarely stay well-formed; the other
            // half swap whole keys and values, which more often gets past the syntax to the checks
            // of the settings themselves.
            Gen.Frequency((1, TextMutations.Of([Encoding.UTF8.GetBytes(shipped)])), (1, Swapped(shipped)))
                .Sample(
                    bytes =>
                    {
                        // CsCheck runs samples on several threads, so each thread writes in a
                        // folder of its own and none overwrites a file that another is reading.
                        // The file name stays the same, as the refusal must begin with it.
                        var path = Path.Combine(folder[$"{Environment.CurrentManagedThreadId}"], file);
                        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                        File.WriteAllBytes(path, bytes);
                        // Bytes that are not UTF-8 become replacement characters in this text,
                        // which serves for comparing and for counting lines, while the reader gets
                        // the bytes themselves.
                        Check(path, record, folder.Path, Encoding.UTF8.GetString(bytes));
                    },
                    iter: 2_000,
                    print: TextMutations.Shown
                );
        }

        static void Check(string path, Type record, string folder, string text)
        {
            // Only InvalidDataException counts as a refusal. Another exception, or a failed
            // assertion inside the try, passes the catch and fails the sample.
            try
            {
                var read = SettingsFile.Read(path, record);
                // What is read is what the game read before it read settings itself, where that could read the text.
                if (ReadBefore(text, record) is { } before)
                    Assert.Equal(JsonConvert.SerializeObject(before), JsonConvert.SerializeObject(read));
            }
            catch (InvalidDataException problem)
            {
                TextMutations.AssertInAuthorsWords(problem.Message, Path.GetFileName(path), folder, text);
                var fault = Fault().Match(problem.Message);
                // A refusal with a place must name a line that the text has: "a\r\nb" holds one
                // break once its endings are made alike, so 1 and 2 are allowed. A refusal without
                // a place must match a known whole-file message after its first space, which cuts
                // off the file name.
                if (fault.Success)
                    Assert.InRange(int.Parse(fault.Groups[1].Value), 1, text.ReplaceLineEndings("\n").Count('\n') + 1);
                else
                    Assert.Contains(problem.Message[(problem.Message.IndexOf(' ') + 1)..], WholeFileFaults);
            }
        }
    }

    /// <summary>A record as the game's reader before this one read it, or null if it refused the text.</summary>
    private static object? ReadBefore(string text, Type record)
    {
        // An unknown key is an error here, as the default would skip it and give a record from a
        // text that the reader refuses. Replace makes lists start empty, where the default would
        // add the file's items to those that a record already holds.
        var strict = new JsonSerializerSettings
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
        };
        try
        {
            return JsonConvert.DeserializeObject(text, record, strict);
        }
        catch (Exception problem) when (problem is JsonException or ArgumentException or InvalidCastException)
        {
            // Null means that there is nothing to compare with, so Check leaves out the
            // comparison. An empty text or a bare null gives the same result without an exception.
            return null;
        }
    }

    // The file's own text with some of its keys and values put in the place of others, as one who edits it may.
    private static Gen<byte[]> Swapped(string text) =>
        Gen.Select(Gen.Int[0, 999], Gen.Bool, Gen.Int[0, StandIns.Length - 1])
            .Array[1, 3]
            .Select(swaps =>
            {
                var changed = text;
                foreach (var (which, isKey, standIn) in swaps)
                {
                    // The places are searched anew for each swap, since the one before may have
                    // shifted, added or removed some.
                    var places = (isKey ? Key() : Value()).Matches(changed);
                    // A text in which nothing matches any more is left as it is by this swap.
                    if (places.Count > 0)
                    {
                        // The number is drawn before the count of places is known, so it wraps
                        // around: 999 with 7 places picks index 5.
                        var place = places[which % places.Count];
                        var put = isKey ? $"\"{StandIns[standIn].Trim('"')}\"" : StandIns[standIn];
                        changed = $"{changed[..place.Index]}{put}{changed[(place.Index + place.Length)..]}";
                    }
                }

                return Encoding.UTF8.GetBytes(changed);
            });

    // Values of every kind, and the names of keys and choices of the game's settings, rightly and wrongly written.
    private static readonly string[] StandIns =
    [
        "5",
        "-1",
        "0.5",
        "5e9",
        "1e400",
        "true",
        "false",
        "null",
        "\"\"",
        "\"Top\"",
        "\"banner\"",
        "\"Module\"",
        "\"moduleInfos\"",
        "\"urlandroid\"",
        "\"Clip\"",
        "\"Name\"",
        "\"https://example.com/\"",
        "\"ftp://example.com/\"",
        "[]",
        "{}",
        "[{}]",
        "{ \"Module\": \"Banner\" }",
        "{ \"SizeType\": \"BannerType_300x250\", \"Position\": \"Top\" }",
    ];

    /// <summary>
    /// Single throws if no record, or more than one, has this name, so a misspelt case fails at
    /// once.
    /// </summary>
    private static Type TypeOf(string record) => SettingsCatalogue.Records.Single(type => type.Name == record);

    /// <summary>
    /// The colon is only looked ahead at and stays out of the match, so a swapped key keeps it.
    /// </summary>
    [GeneratedRegex(@"""\w*""(?=\s*:)")]
    private static partial Regex Key();

    /// <summary>
    /// A value is known by the colon, bracket or comma before it, which stays out of the match. A
    /// key after a comma matches as well: in { "UrlIos": "", "UrlAndroid": "" } the matches are the
    /// two empty texts and "UrlAndroid". Lists match only when empty, and objects only when no
    /// other object lies inside them.
    /// </summary>
    [GeneratedRegex(@"(?<=[:\[,]\s*)(""[^""]*""|[-0-9.eE+]+|true|false|null|\[\]|\{[^{}]*\})")]
    private static partial Regex Value();

    /// <summary>
    /// Group 1 is the line number, which starts at 1 and has no leading zero. The anchor at the
    /// start keeps words quoted later in a message from being taken for its place.
    /// </summary>
    [GeneratedRegex(@"^\w+\.json: line ([1-9][0-9]*), at \$")]
    private static partial Regex Fault();
}
