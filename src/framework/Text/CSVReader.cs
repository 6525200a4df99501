using System.Text.RegularExpressions;

namespace Ductlander.Framework;

/// <summary>
/// Tables of texts, a row to a line. A comma inside a cell is written between double quotes of its own.
/// </summary>
public static partial class CSVReader
{
    private const string CommentKey = "[@comment]";
    private const string Quote = "\"";
    private const string QuotedComma = "\",\"";
    private const string TextsFolder = "Assets/Resources/Texts/";

    [GeneratedRegex("(?<!\"),")]
    private static partial Regex Separator { get; }

    /// <summary>The lines that are not comments. A carriage return stays at the end of its line.</summary>
    public static string[] SplitCsvGridByRows(string text) =>
        Array.FindAll(text.Split('\n'), row => !row.Contains(CommentKey));

    public static string[] SplitCsvLine(string line) =>
        line.Length == 0
            ? []
            : Array.ConvertAll(
                Separator.Split(line.Replace(Quote + Quote, Quote)),
                cell => cell.Replace(QuotedComma, ",")
            );

    /// <summary>The cells by column and row, with one column and one row to spare.</summary>
    public static string?[,] SplitCsvGrid(string text)
    {
        var rows = Array.ConvertAll(SplitCsvGridByRows(text), SplitCsvLine);
        var width = rows.Select(cells => cells.Length).DefaultIfEmpty().Max();
        return new string?[width + 1, rows.Length + 1].FillWith(
            (column, row) => rows.ElementAtOrDefault(row)?.ElementAtOrDefault(column)
        );
    }

    public static void DebugOutputGrid(string?[,] grid)
    {
        for (var row = 0; row < grid.GetLength(1); row++)
        {
            if (!grid[0, row].IsNullOrEmpty())
                CustomDebug.Log(
                    string.Concat(Enumerable.Range(0, grid.GetLength(0)).Select(column => $"{grid[column, row]}, "))
                );
        }
    }

    /// <summary>A JSON text in the form in which it fits into one cell.</summary>
    public static string GetJsonStringWithCsvFormat(string json) =>
        json.Replace(Quote, Quote + Quote).Replace(",", QuotedComma);

    public static void SaveCSV(IReadOnlyDictionary<string, string> keysData, string path) =>
        File.WriteAllLines(path, keysData.Select(entry => $"{entry.Key},{entry.Value}"));

    /// <summary>Appends a line to one of the tables of texts, which lie under the working folder.</summary>
    public static void SaveLineToCSV(string key, string value, string fileName) =>
        File.AppendAllLines($"{TextsFolder}{fileName}.csv", [$"{key},{value}"]);
}
