using Newtonsoft.Json.Linq;

namespace Ductlander.DevMenu;

/// <summary>
/// Writes a value as an object of numbers with one-letter names. What is null or missing is read as zero.
/// </summary>
public abstract class ComponentsConverter<TValue, TNumber>(string names) : JsonConverter<TValue>
    where TValue : struct
    where TNumber : struct
{
    public sealed override void WriteJson(JsonWriter writer, TValue value, JsonSerializer serializer) =>
        new JObject(names.Zip(Split(value), (name, number) => new JProperty($"{name}", number))).WriteTo(writer);

    public sealed override TValue ReadJson(
        JsonReader reader,
        Type objectType,
        TValue existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        var read = serializer.Deserialize<Dictionary<char, TNumber>>(reader) ?? [];
        return Join([.. names.Select(name => read.GetValueOrDefault(name))]);
    }

    protected abstract TNumber[] Split(TValue value);

    protected abstract TValue Join(TNumber[] numbers);
}

/// <summary>A colour as "r", "g", "b" and "a", from 0 to 1.</summary>
public sealed class ColorConverter() : ComponentsConverter<Color, float>("rgba")
{
    protected override float[] Split(Color value) => [value.R, value.G, value.B, value.A];

    protected override Color Join(float[] numbers) => Color.From(new Vector4(numbers));
}

/// <summary>A colour as "r", "g", "b" and "a", from 0 to 255.</summary>
public sealed class Color32Converter() : ComponentsConverter<Color32, byte>("rgba")
{
    protected override byte[] Split(Color32 value) => [value.R, value.G, value.B, value.A];

    protected override Color32 Join(byte[] numbers) => new(numbers[0], numbers[1], numbers[2], numbers[3]);
}

internal sealed class Vector2Converter() : ComponentsConverter<Vector2, float>("xy")
{
    protected override float[] Split(Vector2 value) => [value.X, value.Y];

    protected override Vector2 Join(float[] numbers) => new(numbers);
}

internal sealed class Vector3Converter() : ComponentsConverter<Vector3, float>("xyz")
{
    protected override float[] Split(Vector3 value) => [value.X, value.Y, value.Z];

    protected override Vector3 Join(float[] numbers) => new(numbers);
}
