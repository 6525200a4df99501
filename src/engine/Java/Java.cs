using System.Collections.Concurrent;

namespace Rendo;

/// <summary>
/// The Java machine as the game sees it: classes under their Java names, and the threads that may call them. The host
/// fills it with stand-ins, whose public members answer for the static members of the Java class.
/// </summary>
public static class Java
{
    private static readonly RunLocal<ClassTable> Classes = new(() => new ClassTable());

    [ThreadStatic]
    private static bool isAttached;

    [ThreadStatic]
    private static bool isJavaThread;

    /// <summary>The main thread and the plug-ins' own threads always are.</summary>
    public static bool IsCurrentThreadAttached => isAttached || isJavaThread || MainThread.IsCurrent;

    /// <summary>Puts a stand-in in the place of a Java class. It is disposed at shutdown if it can be.</summary>
    public static T Register<T>(string className, T standIn)
        where T : class
    {
        Classes.Value[className] = standIn;
        return standIn;
    }

    public static void AttachCurrentThread() => isAttached = true;

    public static void DetachCurrentThread() => isAttached = false;

    internal static void AdoptCurrentThread() => isJavaThread = true;

    internal static object Find(string className)
    {
        RequireAttachedThread();
        return Classes.Value.GetValueOrDefault(className) ?? throw new JavaException($"No class {className}.");
    }

    internal static void RequireAttachedThread()
    {
        if (!IsCurrentThreadAttached)
            throw new JavaException("This thread is not attached to the Java machine.");
    }

    private sealed class ClassTable : ConcurrentDictionary<string, object>, IDisposable
    {
        public void Dispose()
        {
            foreach (var standIn in Values.OfType<IDisposable>())
                Log.Guard(standIn.Dispose);
        }
    }
}

/// <summary>A Java class, method or field is not there, or was reached from a thread that is not attached.</summary>
public sealed class JavaException(string message) : Exception(message);
