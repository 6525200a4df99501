namespace Ductlander.Hosting;

/// <summary>The names that a model is stored under by default, and the check of what was read.</summary>
public static class DataSourceUtilities
{
    public static string GetIdentifierFromType<T>() => typeof(T).Name;

    public static string GetPathFromIdentifier(string identifier) => identifier + ".dat";

    public static T? ConvertToDataModel<T>(object? data)
        where T : DataModel =>
        data is null or T
            ? (T?)data
            : throw new InvalidCastException(
                $"The type if data '{data.GetType()}' doesn't match expected type of data model '{typeof(T)}'"
            );

    internal static string IdentifierOrDefault<T>(string? identifier) =>
        string.IsNullOrEmpty(identifier) ? GetIdentifierFromType<T>() : identifier;
}
