using Ductlander.Content;

namespace Ductlander.Desktop;

/// <summary>
/// The program's own assets, as its build listed them beside them: a copy that has lost one, has one cut short or
/// changed, or cannot read one, is damaged, and only installing it again mends it. Files that are not on the list are
/// not looked at.
/// </summary>
internal static class ShippedFiles
{
    /// <summary>Its name in the assets folder, in the form that <see cref="FileList"/> reads.</summary>
    public const string ListName = "shipped-files.txt";

    private const string LevelFolder = "levels/";

    /// <summary>Reads every file whose content is held to, on a few threads.</summary>
    /// <exception cref="InvalidDataException">
    /// It names a level file that the level folder's own rules refuse, or else the first file that is wrong, and says
    /// what to do.
    /// </exception>
    public static void Check(string assetsFolder)
    {
        var programFolder = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(assetsFolder)))!;
        var files = FileList.Read(Path.Combine(assetsFolder, ListName), programFolder);

        // A level file that has the wrong name is the author's to mend, and nothing is damaged for it.
        var levels = Path.Combine(assetsFolder, LevelFolder);
        var numbers = Directory.Exists(levels)
            ? LevelCatalogue.NumbersIn(levels, files.Select(file => file.Level).OfType<int>())
            : [];

        FileList.CheckAll(
            files,
            file =>
            {
                var path = Path.Combine(assetsFolder, file.Path);
                if (file.Level is not { } number)
                    FileList.Check(file, path, programFolder);
                else if (!numbers.Contains(number))
                    throw FileList.Damaged(programFolder, FileList.HighestMissing(path, programFolder), "is missing");
            }
        );
    }
}
