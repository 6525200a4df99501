/*
 * Tests how CustomStowbox stores typed values as preferences and how StatisticsManager builds on
 * it. The tests write a value, then read it back through a typed getter or look at the raw stored
 * form. Damaged or unsuitable data has to give the default and a log message, while missing or
 * null data gives the default quietly.
 */
using System.Globalization;

namespace Ductlander.Framework.Tests;

public sealed class PreferencesTests : HeadlessTest
{
    [Fact]
    public void Values_keep_their_stored_forms_in_a_culture_with_a_decimal_comma()
    {
        // The invariant culture is read-only, so a copy is changed. Its separators and minus sign
        // would show up in the stored text if formatting followed the current culture.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        (culture.NumberFormat.NegativeSign, culture.DateTimeFormat.TimeSeparator) = ("~", ".");
        CultureInfo.CurrentCulture = culture;
        var date = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        CustomStowbox.SetDouble("double", 0.1);
        CustomStowbox.SetDateTime("date", date);
        CustomStowbox.SetObjectValue<object[]>("object", [-0.5f, date]);
        CustomStowbox.SetString("comma", "0,5");

        // The date is its DateTime.ToBinary value: 637134336000000000 ticks plus 2^62, which marks
        // UTC.
        Assert.Equal(
            [
                "0.10000000000000001",
                "5248820354427387904",
                """[-0.5,{"__type":"DateTime","iso":"2020-01-01T00:00:00Z"}]""",
            ],
            new[] { "double", "date", "object" }.Select(key => CustomStowbox.GetString(key))
        );
        // "0,5" is refused although the current culture uses a decimal comma, so the default 7
        // comes back.
        Assert.Equal((0.1, 7.0), (CustomStowbox.GetDouble("double"), CustomStowbox.GetDouble("comma", 7)));
        Assert.Equal(date, CustomStowbox.GetDateTime("date"));
        // Dates inside objects come back in local time, unlike the one from GetDateTime.
        Assert.Equal([-0.5f, date.ToLocalTime()], CustomStowbox.GetObjectValue<object[]>("object")!);
    }

    [Fact]
    public void Only_one_is_true_and_what_is_missing_or_null_is_the_default()
    {
        CustomStowbox.SetInt("two", 2);
        CustomStowbox.SetObjectValue<string[]>("null", null);

        // A stored 2 counts as false, and the default true does not apply because the key exists.
        Assert.Equal((false, true), (CustomStowbox.GetBool("two", true), CustomStowbox.GetBool("missing", true)));
        Assert.Equal(["default"], CustomStowbox.GetObjectValue<string[]>("null", ["default"]));
        Assert.Empty(Host.Messages);
    }

    /// <summary>
    /// 4611686018427387903 fits a long but holds more ticks than a DateTime can have. [1] is valid
    /// JSON, but its item is not a string.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("99999999999999999999")]
    [InlineData("4611686018427387903")]
    [InlineData("[\"cut")]
    [InlineData("[1]")]
    [InlineData("[\"\\uZZZZ\"]")]
    public void A_damaged_date_or_object_is_logged_and_reads_as_the_default(string stored)
    {
        CustomStowbox.SetString("key", stored);

        Assert.Equal(DateTime.UnixEpoch, CustomStowbox.GetDateTime("key", DateTime.UnixEpoch));
        Assert.Equal(["default"], CustomStowbox.GetObjectValue<string[]>("key", ["default"]));
        // One message comes from the date and one from the object, since both reads fail on the
        // same text.
        Assert.Equal(2, Host.Messages.Count(message => message.Contains("'key' is damaged")));
    }

    [Fact]
    public void Statistics_live_under_their_keys_and_announce_only_a_new_level()
    {
        var statistics = new StatisticsManager();
        List<int> announced = [];
        // Reads the property inside the handler, so the new level must be set before the event is
        // raised.
        statistics.OnCurrentLevelChanged += _ => announced.Add(statistics.CurrentLevelNumber);
        Assert.True(
            statistics
                is {
                    IsSoundEnabled: true,
                    IsMusicEnabled: true,
                    IsVibrationEnabled: true,
                    CurrentLevelNumber: 1,
                    WasGameRated: false
                }
        );

        (statistics.CurrentLevelNumber, statistics.CurrentStarsCount) = (1, 0);
        // Assigning the value a property already has must neither store it nor raise the event.
        Assert.False(CustomStowbox.HasKey("current_level_number") || CustomStowbox.HasKey("current_stars_count"));
        (
            statistics.CurrentLevelNumber,
            statistics.SoftCurrency,
            statistics.CurrentKeysCount,
            statistics.IsMusicEnabled
        ) = (4, 250, 2, false);

        Assert.Equal([4], announced);
        // The default -1 tells a stored 0, as for the music switch, from a missing key.
        Assert.Equal(
            [4, 250, 2, 0],
            new[] { "current_level_number", "soft_currency", "current_keys_count", "settings_music_state" }.Select(
                key => Stowbox.GetInt(key, -1)
            )
        );
    }

    [Theory]
    [InlineData("\"49\"", 1, "The preference 'current_level_number' is not a whole number, so 1 is used.")]
    [InlineData("4.5", 1, "The preference 'current_level_number' is not a whole number, so 1 is used.")]
    [InlineData("-3", 1, "The preference 'current_level_number' holds -3, outside 1 to 2000000000, so 1 is used.")]
    [InlineData("49", 49, null)]
    public void A_level_number_that_is_not_one_is_logged_once_and_level_1_stands_in(
        string stored,
        int read,
        string? logged
    )
    {
        // The form of the text picks the stored type: quotes mean a string, a point a float, and
        // the rest an int. So "49" in quotes is refused although it looks like a number.
        if (stored.StartsWith('"'))
            CustomStowbox.SetString("current_level_number", stored.Trim('"'));
        else if (stored.Contains('.'))
            CustomStowbox.SetFloat("current_level_number", float.Parse(stored, CultureInfo.InvariantCulture));
        else
            CustomStowbox.SetInt("current_level_number", int.Parse(stored, CultureInfo.InvariantCulture));
        var statistics = new StatisticsManager();

        // Reads twice, so that the check below proves the complaint is logged once and not at
        // every read.
        Assert.Equal([read, read], new[] { statistics.CurrentLevelNumber, statistics.CurrentLevelNumber });
        Assert.Equal(logged is null ? [] : [logged], Host.Messages.Where(message => message.Contains("current_level")));
    }
}
