/*
 * Runs the static saved-games class against ScriptedPlayGames, whose SavedGame text plays the copy
 * kept by the service. The constructor subscribes to the load and save events, so requests to the
 * plug-in and reports to the game share one list and their order can be checked. Start signs in,
 * loads and clears that list; after it a Step delivers the answers to later requests.
 */
using Saved = Ductlander.Platform.VkSavedGamesGPGS;

namespace Ductlander.Platform.Tests;

public sealed class SavedGamesTests : HeadlessTest
{
    private readonly ScriptedPlayGames plugIn;

    public SavedGamesTests()
    {
        plugIn = new ScriptedPlayGames { SavedGame = """{"coins":5,"name":"Ann"}""" };
        // IsLoaded is noted at the moment of the report: "loaded True False" means that the
        // handlers run before the flag is set.
        Saved.OnProgressLoad += success => plugIn.Calls.Add($"loaded {success} {Saved.IsLoaded}");
        Saved.OnProgressSaved += success => plugIn.Calls.Add($"saved {success} {Saved.IsLoaded}");
    }

    [Fact]
    public void Starting_signs_in_and_loads_and_numbers_then_serve_as_any_kind_but_a_date()
    {
        Saved.Initialize();
        Host.Step();
        // Once the progress is loaded another Initialize adds no entry to the list.
        Saved.Initialize();

        Assert.Equal(["init", "sign in", "init", "load", "loaded True False"], plugIn.Calls);
        Assert.True(Saved.IsLoaded);
        Assert.Equal((5, 5f, "5"), (Saved.GetInt("coins"), Saved.GetFloat("coins"), Saved.GetString("coins")));
        // "name" holds text, so GetInt gives the default of 3, as it does for a missing key.
        // GetDateTime on a number throws instead.
        Assert.Equal(("Ann", 3, 4), (Saved.GetString("name"), Saved.GetInt("name", 3), Saved.GetInt("missing", 4)));
        Assert.Throws<InvalidCastException>(() => Saved.GetDateTime("coins"));
    }

    [Fact]
    public void Every_kind_of_value_comes_back_from_the_saved_game()
    {
        Start();
        var moment = new DateTime(2020, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        Saved.SetBool("bool", true);
        Saved.SetFloat("float", 0.1f);
        Saved.SetDouble("double", Math.PI);
        Saved.SetString("string", "\"шланг\"");
        // This save also carries the values set before it. "unsaved" is set afterwards, so the
        // reload drops it.
        Saved.SetDateTime("date", moment, saveServerImmediately: true);
        Saved.SetInt("unsaved", 1);

        Saved.LoadGameProgress();
        Host.Step();

        Assert.Equal(
            (true, 0.1f, Math.PI),
            (Saved.GetBool("bool"), Saved.GetFloat("float"), Saved.GetDouble("double"))
        );
        Assert.Equal(("\"шланг\"", moment), (Saved.GetString("string"), Saved.GetDateTime("date").ToUniversalTime()));
        Assert.False(Saved.HasKey("unsaved"));
    }

    /// <summary>
    /// All four answers are reported as failed, but only the empty one clears the values. In the
    /// last, coins is readable as 9 and the date is not; coins stays 5, so nothing is taken over
    /// from a partly readable answer.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("""{"coins":9,""", 5)]
    [InlineData("[1,2]", 5)]
    [InlineData("""{"coins":9,"day":{"__type":"DateTime","iso":"never"}}""", 5)]
    public void An_empty_answer_empties_the_progress_and_an_unreadable_one_leaves_it(string answer, int coins)
    {
        Start();
        plugIn.SavedGame = answer;

        Saved.LoadGameProgress();
        Host.Step();

        Assert.Equal(["load", "loaded False False"], plugIn.Calls);
        Assert.Equal((false, coins), (Saved.IsLoaded, Saved.GetInt("coins")));
    }

    [Fact]
    public void A_failed_save_asks_for_a_reload_before_it_is_reported()
    {
        Start();
        plugIn.RefusesSaves = true;

        // Deleting a key that does not exist sends nothing, so the single "save" comes from
        // "coins".
        Saved.DeleteKey("missing");
        Saved.DeleteKey("coins");
        Host.Step();

        Assert.Equal(["save", "load", "saved False False", "loaded True False"], plugIn.Calls);
        // The refused save left the plug-in's copy as it was, and the reload brings the deleted
        // value back from it.
        Assert.Equal(5, Saved.GetInt("coins"));
    }

    [Theory]
    [InlineData(VkGooglePermission.DriveAppFolder)]
    [InlineData(VkGooglePermission.GamesLite)]
    public void Without_both_permissions_only_the_values_in_memory_change(VkGooglePermission withheld)
    {
        Start();
        // Withheld only after signing in and loading, so the permissions have to be checked when
        // the operations run.
        plugIn.Withheld = withheld;

        Saved.DeleteAll();
        Saved.SetInt("keys", 2, saveServerImmediately: true);
        Saved.LoadGameProgress();
        Saved.DeleteGameProgress();

        Assert.Empty(plugIn.Calls);
        Assert.Equal((0, 2), (Saved.GetInt("coins"), Saved.GetInt("keys")));
    }

    private void Start()
    {
        Saved.Initialize();
        Host.Step();
        plugIn.Calls.Clear();
    }
}
