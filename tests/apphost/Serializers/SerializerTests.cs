/*
 * Checks that the JSON and BSON serializers restore a Progress, and what the stored JSON looks
 * like. The shared model holds a non-ASCII string and a fraction, so a loss in encoding or number
 * format would show.
 */
using Newtonsoft.Json;

namespace Ductlander.Hosting.Tests;

public sealed class SerializerTests
{
    private readonly Progress model = new()
    {
        Coins = 3,
        Skins = ["Волшебник"],
        Tint = new Color(1, 0.1f, 0),
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_model_comes_back_from_either_form_with_its_lists_replaced_rather_than_merged(bool isBson)
    {
        IStreamSerializer streamForm = isBson ? new CorvexBsonSerializer() : new CorvexJsonSerializer();
        var (textForm, bytes) = ((IStringSerializer)streamForm, new MemoryStream());
        streamForm.Serialize(bytes, model);

        // One serializer object reads back both forms. Assert.Single fails if reading adds to a
        // list that already has entries.
        Assert.All(
            [
                (Progress)streamForm.Deserialize(new MemoryStream(bytes.ToArray()), typeof(Progress))!,
                (Progress)textForm.Deserialize(textForm.Serialize(model), typeof(Progress))!,
            ],
            copy => Assert.Equal((3, "Волшебник", model.Tint), (copy.Coins, Assert.Single(copy.Skins), copy.Tint))
        );
    }

    [Fact]
    public void The_stored_form_has_no_data_source_and_a_colour_needs_all_its_channels()
    {
        var json = new CorvexJsonSerializer();

        // The colour was made from three channels, yet all four are written, with a as 1.0.
        Assert.Equal(
            """{"Coins":3,"Skins":["Волшебник"],"Tint":{"r":1.0,"g":0.1,"b":0.0,"a":1.0}}""",
            json.Serialize(model)
        );
        Assert.Throws<JsonSerializationException>(() => json.Deserialize("""{"r":1,"g":1,"b":1}""", typeof(Color)));
    }
}
