/*
 * Tests how values survive a trip through JSON and how differences between two objects are found
 * and applied. The nested classes at the end serve the last test: a base with a private marked
 * field, and a derived class with one marked and one unmarked field.
 */
using Newtonsoft.Json;

namespace Ductlander.Framework.Tests;

public sealed class SerializationTests : HeadlessTest
{
    [Theory]
    [InlineData("['a','b','a']", "[1,2,3]", """{"a":3,"b":2}""")]
    [InlineData("['a','b']", "[1]", """{"a":1}""")]
    public void A_dictionary_is_rebuilt_from_its_two_lists(string keys, string values, string expected) =>
        Assert.Equal(
            expected,
            Json.Serialize(
                JsonConvert.DeserializeObject<SerializableDictionary<string, int>>(
                    $"{{keysList:{keys},valuesList:{values}}}"
                )
            )
        );

    [Fact]
    public void Held_values_come_back_with_their_types()
    {
        var holder = new JSONSerializedValue
        {
            Value = new List<int> { 1, 2 },
        };

        Assert.Equal([1, 2], Assert.IsType<List<int>>(Reload(holder).Value));
        // Json.NET reads a bare whole number into an object as a long, so getting the int 3 back
        // shows that the type was stored as well.
        Assert.All<object>(
            [true, 3, 0.5f, "text", new Vector3(1, 2, 3)],
            value => Assert.Equal(value, Reload(new SerializedValue(value, "name")).Value)
        );
        Assert.Throws<KeyNotFoundException>(() => new SerializedValue(typeof(Vector4), "name"));

        static T Reload<T>(T stored) => JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(stored))!;
    }

    [Fact]
    public void The_differences_in_marked_fields_can_be_applied_to_another_object()
    {
        var target = new Derived(3) { Unmarked = 1 };

        // Only speed is reported: Same is marked but equal in both objects, and Unmarked differs,
        // 1 against 0, but lacks the attribute.
        var difference = Assert.Single(SerializeUtility.DiffFields(target, new Derived(4), typeof(MarkAttribute)));
        // The value written is that of the second object, and it reaches a private readonly field
        // declared in the base class.
        difference.ApplyValue(target);

        Assert.Equal(("4", 4), (difference.JsonValue, target.Speed));
    }

    [AttributeUsage(AttributeTargets.Field)]
    private sealed class MarkAttribute : Attribute;

    private class Base(int start)
    {
        [Mark]
        private readonly int speed = start;

        public int Speed => speed;
    }

    private sealed class Derived(int start) : Base(start)
    {
        [Mark]
        public string Same = "same";
        public int Unmarked;
    }
}
