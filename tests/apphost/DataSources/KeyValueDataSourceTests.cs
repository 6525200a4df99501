/*
 * Checks a source that keeps its model as text under one key: what gets written, what closing
 * does, and how damaged text and unwritable models are handled. The store is shared by the source
 * and the assertions, so the stored text can be planted beforehand and examined afterwards.
 */
namespace Ductlander.Hosting.Tests;

public sealed class KeyValueDataSourceTests
{
    private readonly InMemoryKeyValueStorage store = [];

    [Fact]
    public void Bytes_are_stored_as_base64_and_closing_saves_only_when_asked()
    {
        var source = new KeyValueDataSource<Progress>("key", store, new StreamOnly());
        // The second round changes the coins to 2 and closes without saving, so the store must
        // still hold the 1 from the first.
        foreach (var (coins, save) in new[] { (1, true), (2, false) })
        {
            source.Load();
            source.DataModel!.Coins = coins;
            source.Close(save);
        }

        Assert.Equal(new CorvexBsonSerializer().Serialize(new Progress { Coins = 1 }), store["key"]);
        // Peek builds a separate model from the stored text. It runs the after-load step once but
        // belongs to no source, and the source itself stays unloaded.
        Assert.True(source.Peek() is { Coins: 1, Loads: 1, DataSource: null });
        Assert.False(source.IsLoaded);
    }

    [Fact]
    public void A_damaged_text_loads_as_a_new_model_and_a_model_that_cannot_be_written_leaves_the_text()
    {
        using var engine = new HeadlessHost();
        // The JSON breaks off inside a property name, so it cannot be parsed.
        store["key"] = """{"Next":{"Ne""";
        var source = new KeyValueDataSource<Chain>("key", store, new CorvexJsonSerializer());

        engine.CatchLogged(source.Load);
        Assert.Null(source.DataModel!.Next);
        // The model now refers to itself, a cycle that the serializer cannot write out.
        source.DataModel.Next = source.DataModel;
        engine.CatchLogged(() => Assert.False(source.Save()));

        // The failed save must leave the old text alone, damaged though it is, so that nothing is
        // lost by trying.
        Assert.Equal("""{"Next":{"Ne""", store["key"]);
        Assert.Equal(
            [
                "Failed to deserialize object from data by key 'key'. See below for details.",
                "Failed to serialize object for key 'key'. See below for details.",
            ],
            engine.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)
        );
    }

    private sealed class Chain : DataModel
    {
        public Chain? Next { get; set; }
    }

    /// <summary>
    /// Offers streams only, which forces the source to turn the bytes into text by itself.
    /// </summary>
    private sealed class StreamOnly : IStreamSerializer
    {
        public void Serialize(Stream stream, object value) => new CorvexBsonSerializer().Serialize(stream, value);

        public object? Deserialize(Stream stream, Type type) => new CorvexBsonSerializer().Deserialize(stream, type);
    }
}
