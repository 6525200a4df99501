using System.Text.Json;

namespace Ductlander.Testing;

/// <summary>An analytics event, as the attribution stand-in recorded it.</summary>
public sealed record RecordedEvent(string Name, Dictionary<string, string> Parameters);

/// <summary>Reads the analytics events that a run left in its data folder.</summary>
public static class EventLog
{
    /// <summary>The parameters of every event of a name that the running game has sent.</summary>
    public static List<Dictionary<string, string>> Sent(string name)
    {
        WorkerThread.WaitUntilAllIdle();
        return [.. Read(Application.DataFolder).Where(sent => sent.Name == name).Select(sent => sent.Parameters)];
    }

    public static List<RecordedEvent> Read(string dataFolder)
    {
        var file = Path.Combine(dataFolder, "events.jsonl");
        return File.Exists(file)
            ?
            [
                .. File.ReadLines(file)
                    .Select(line => JsonSerializer.Deserialize<RecordedEvent>(line, JsonSerializerOptions.Web)!),
            ]
            : [];
    }
}
