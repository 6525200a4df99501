namespace Ductlander.Speed;

/// <summary>Prints the figures, a row at a time, each beside its target.</summary>
internal static class Table
{
    public static void Head() => Print("", "game", "empty window", "target", "");

    /// <summary>A figure that may reach a limit.</summary>
    public static void AtMost(string name, double figure, double limit, string unit, double? empty = null) =>
        Print(name, Show(figure, unit), Show(empty, unit), "≤ " + Show(limit, unit), Verdict(figure <= limit));

    /// <summary>A figure that may reach a multiple of the empty window's.</summary>
    public static void Within(string name, double figure, double empty, double times, string unit) =>
        Print(
            name,
            Show(figure, unit),
            Show(empty, unit),
            $"≤ {times} times",
            $"{Verdict(figure <= empty * times)} ({figure / empty:0.00} times)"
        );

    /// <summary>A figure that may exceed its earlier self by a share, since random effects come and go.</summary>
    public static void Flat(string name, double earlier, double later, double slack) =>
        Print(name, $"{earlier:0.#} → {later:0.#}", "", $"≤ +{slack:0%}", Verdict(later <= earlier * (1 + slack)));

    /// <summary>A figure without a target.</summary>
    public static void Note(string name, double figure, string unit) => Print(name, Show(figure, unit), "", "", "");

    /// <summary>The figure that a share of the figures do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> figures, int percent)
    {
        var sorted = figures.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }

    private static string Show(double? figure, string unit) =>
        figure is null ? "" : $"{figure.Value.ToString(figure < 100 ? "0.#" : "0")} {unit}";

    private static string Verdict(bool isMet) => isMet ? "met" : "MISSED";

    private static void Print(string name, string game, string empty, string target, string verdict) =>
        Console.WriteLine($"{name, -50}{game, 16}{empty, 15}{target, 14}   {verdict}".TrimEnd());
}
