using System.Diagnostics.CodeAnalysis;

namespace Rendo;

/// <summary>Asks the host for pictures of the window.</summary>
public static class ScreenCapture
{
    private static readonly RunLocal<Queue<string>> Requests = new(() => []);

    /// <summary>Has this frame saved as a PNG once it is drawn. A relative name lies in the data folder.</summary>
    public static void Save(string fileName) => Requests.Value.Enqueue(Path.Combine(Application.DataFolder, fileName));

    /// <summary>For the host: the next file to write.</summary>
    public static bool TryTakeRequest([NotNullWhen(true)] out string? file) => Requests.Value.TryDequeue(out file);
}
