using Newtonsoft.Json;

namespace Ductlander.Meta;

/// <summary>
/// The saved form of a pack: a JSON array of texts, each of which is one prize as a JSON object. The class name in it
/// is only ever compared with the three that there are, so a saved file cannot have anything else instantiated.
/// </summary>
internal static class RoulettePackText
{
    // The packs are built with weights of 1. A sum of weights far above that would overflow the draw.
    private const int HeaviestWeight = 1000;

    private static readonly JsonSerializerSettings WithoutNulls = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static string Write(IEnumerable<RouletteRewardInfo> pack) =>
        JsonConvert.SerializeObject(
            pack.Select(prize =>
                JsonConvert.SerializeObject(
                    new Saved(
                        prize.AssemblyQualifiedName,
                        prize.WeightFromPack,
                        (prize as CurrencyRouletteRewardInfo)?.Value,
                        prize.CreateInventoryItem()?.SkinNumber
                    ),
                    WithoutNulls
                )
            )
        );

    /// <summary>Null unless the text is a whole wheel of real prizes.</summary>
    public static List<RouletteRewardInfo>? Read(string? text)
    {
        try
        {
            var entries = JsonConvert.DeserializeObject<string?[]>(text ?? "") ?? [];
            List<RouletteRewardInfo> pack = [.. entries.Select(ReadPrize).OfType<RouletteRewardInfo>()];
            return pack.Count == entries.Length && pack.Count == RouletteData.SegmentCount ? pack : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static RouletteRewardInfo? ReadPrize(string? text)
    {
        if (JsonConvert.DeserializeObject<Saved>(text ?? "") is not { WeightFromPack: > 0 and <= HeaviestWeight } saved)
            return null;

        RouletteRewardInfo? prize = (saved.AssemblyQualifiedName, saved.Value, saved.SkinType) switch
        {
            (nameof(CurrencyRouletteRewardInfo), int value and >= 0, _) => new CurrencyRouletteRewardInfo(value),
            (nameof(HeroRouletteRewardInfo), _, int skin) => new HeroRouletteRewardInfo((HeroSkinType)skin),
            (nameof(HoseRouletteRewardInfo), _, int skin) => new HoseRouletteRewardInfo((HoseSkinType)skin),
            _ => null,
        };
        prize?.WeightFromPack = saved.WeightFromPack;
        return prize?.CreateInventoryItem() is { IsRealSkin: false } ? null : prize;
    }

    private sealed record Saved(
        string? AssemblyQualifiedName,
        int WeightFromPack,
        [property: JsonProperty("value")] int? Value,
        [property: JsonProperty("skinType")] int? SkinType
    );
}
