namespace Ductlander.DevMenu;

/// <summary>What a <see cref="Target"/> colours.</summary>
public enum TargetTypes
{
    MaterialSet,
    LineRenderer,
    TrailRenderer,
    SpriteRenderer,
    UiGraphic,
}

/// <summary>A part of the scene that a scheme colours. Each of its parameters is a slot, with a colour id.</summary>
public sealed class Target
{
    public const char IdClue = '.';

    internal const string StartColor = "startColor";
    internal const string EndColor = "endColor";
    internal const string OnlyColor = "color";

    public string DisplayName { get; init; } = "";

    public string Id { get; init; } = Rng.NewGuid().ToString();

    public TargetTypes Type { get; init; }

    /// <summary>Used by the type of that name alone.</summary>
    public MaterialSet MaterialSet { get; init; } = new();

    /// <summary>The names of its parameters.</summary>
    public List<string> ShaderParams =>
        Type switch
        {
            TargetTypes.LineRenderer or TargetTypes.TrailRenderer => [StartColor, EndColor],
            TargetTypes.SpriteRenderer or TargetTypes.UiGraphic => [OnlyColor],
            _ => MaterialSet.DisplayNames,
        };

    internal IEnumerable<string> ColorIds => Enumerable.Range(0, ShaderParams.Count).Select(GetColorId);

    public static string ColorIdToTargetId(string colorId) => colorId.Split(IdClue)[0];

    public string GetColorId(int parameterIndex) => $"{Id}{IdClue}{parameterIndex}";

    public string GetColorId(string parameterName) => GetColorId(ShaderParams.IndexOf(parameterName));
}
