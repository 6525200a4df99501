namespace Ductlander.Framework;

/// <summary>The paths of assets by their GUIDs, read once from the file "guids" of the streaming folder.</summary>
public static class GUIDMapper
{
    private const string FileName = "guids";

    private static readonly RunLocal<Dictionary<string, string?>?> GuidMap = new();

    public static void RuntimeInitialize() => Parse();

    public static void Parse() => GuidMap.Value ??= ReadMap();

    /// <summary>The path, or an empty one for a GUID that is not in the map.</summary>
    public static string GUIDToAssetPath(string guid)
    {
        Parse();
        if (GuidMap.Value!.GetValueOrDefault(guid) is { } path)
            return path;

        CustomDebug.Log($"GUIDMapper.Log can't find path for Guid : {guid}");
        return "";
    }

    private static Dictionary<string, string?> ReadMap()
    {
        var started = Time.Clock.GetTimestamp();
        var path = PathUtils.GetStreamingAssetsFile(FileName);
        using var file = FileRequest.Read(path);
        if (TryParse(file.Text) is not { } map)
        {
            CustomDebug.LogError($"GUIDMapper.Error can't find file : {path}");
            return [];
        }

        var milliseconds = Time.Clock.GetElapsedTime(started).TotalMilliseconds;
        CustomDebug.Log($"GUIDMapper.Parse by : {milliseconds:f10} milliseconds for {map.Count}");
        return map;
    }

    private static Dictionary<string, string?>? TryParse(string text)
    {
        try
        {
            return Json.Deserialize<Dictionary<string, string?>>(text);
        }
        catch (Exception exception) when (Json.IsBadData(exception))
        {
            return null;
        }
    }
}
