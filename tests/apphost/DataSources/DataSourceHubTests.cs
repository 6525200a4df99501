/*
 * Checks that a hub keeps one source per identifier in order of adding, and that saving the whole
 * hub survives trouble in single sources. The sources write to one in-memory store, whose keys
 * show which of them were saved.
 */
namespace Ductlander.Hosting.Tests;

public sealed class DataSourceHubTests
{
    private readonly InMemoryKeyValueStorage store = [];

    [Fact]
    public void Saving_all_goes_past_a_source_that_fails_and_one_that_adds_another()
    {
        DataSourceHub hub = [Loaded("a"), Loaded("b"), Loaded("c")];
        // Adding during SaveAll would break a plain enumeration of the live collection. The late
        // source joins the hub but is not saved in this round, so its key is missing below.
        hub.GetDataSource<Progress>("a")!.DataModel!.BeforeSave = () => hub.Add(Loaded("late"));
        // The throw comes before b is written, and c must still get its turn.
        hub.GetDataSource<Progress>("b")!.DataModel!.BeforeSave = () => throw new IOException();

        var failure = Assert.Throws<AggregateException>(hub.SaveAll);

        Assert.StartsWith("One or more exceptions occurred in method 'SaveAll'.", failure.Message);
        Assert.IsType<IOException>(Assert.Single(failure.InnerExceptions));
        Assert.Equal(["a", "c"], store.Keys);
    }

    [Fact]
    public void An_identifier_belongs_to_one_source_and_the_order_of_adding_outlasts_removals()
    {
        DataSourceHub hub = [Loaded("a"), Loaded("b")];
        var twin = Loaded("b");

        Assert.Throws<ArgumentException>(() => hub.Add(twin));
        // The twin shares the identifier but is another object, so removing it must leave the real
        // b in place.
        Assert.False(hub.Remove(twin));
        Assert.Throws<InvalidCastException>(() => hub.GetDataSource<Other>("b"));
        // A plain dictionary would put c into the slot freed by a and list it before b.
        hub.Remove("a");
        hub.Add(Loaded("c"));

        Assert.Equal(["b", "c"], hub.Select(source => source.Identifier));
    }

    private KeyValueDataSource<Progress> Loaded(string name)
    {
        var source = new KeyValueDataSource<Progress>(name, name, store, new CorvexJsonSerializer());
        // The store has nothing under this name yet, so loading provides a new model to save.
        source.Load();
        return source;
    }

    private sealed class Other : DataModel;
}
