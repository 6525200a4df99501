namespace Ductlander.Ads;

/// <summary>The availability rules that placements are made of, by module and name.</summary>
public sealed class AdAvailabilityParametersLib
{
    private readonly Dictionary<(AdModule Module, string Name), AdAvailabilityParameter> parameters = [];

    /// <summary>Adds rules in order. One whose name its module already has replaces the older one.</summary>
    public void Add(params IEnumerable<AdAvailabilityParameter> added)
    {
        foreach (var parameter in added)
        {
            var key = (parameter.ParameterModule, parameter.ParameterName);
            if (parameters.ContainsKey(key))
                CustomDebug.LogWarning($"Update {key.ParameterModule} placement {key.ParameterName} availability");
            parameters[key] = parameter;
        }
    }

    /// <exception cref="KeyNotFoundException">The module has no rule of that name.</exception>
    public AdAvailabilityParameter GetAdAvailabilityParameter(AdModule adModule, string key) =>
        parameters[(adModule, key)];
}
