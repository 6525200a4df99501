/*
 * Answers null for a path without the prefix or with no file behind it, whatever type is wanted,
 * but throws for a file that is not WAV.
 */
namespace Rendo;

/// <summary>Gives the path "Sounds/key" the clip <c>assets/sounds/key.wav</c>.</summary>
internal sealed class SoundFolder : IResourceSource
{
    private const string Prefix = "Sounds/";

    public object? Load(string path, Type wanted)
    {
        if (!path.StartsWith(Prefix, StringComparison.Ordinal))
            return null;

        var file = Path.Combine(Application.AssetsFolder, "sounds", path[Prefix.Length..] + ".wav");
        return File.Exists(file) ? AudioClip.FromWav(file) : null;
    }
}
