namespace Ductlander.Hosting;

internal static class ErrorList
{
    /// <summary>Runs one step of work that must go on whatever happens, and keeps what the step throws.</summary>
    public static void Collect(this ICollection<Exception> errors, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            errors.Add(exception);
        }
    }
}
