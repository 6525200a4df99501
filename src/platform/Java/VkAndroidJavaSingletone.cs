namespace Ductlander.Platform;

/// <summary>
/// The bridge to the Java class of the plug-in that <typeparamref name="T"/> fronts. It may be called from any thread:
/// the call runs there, with the thread attached for as long as it takes.
/// </summary>
public static class VkAndroidJavaSingletone<T>
{
    private static readonly RunLocal<string?> ClassName = new();
    private static readonly RunLocal<JavaClass?> Opened = new();

    public static JavaClass Instance => Opened.Value ??= Attached(Open);

    /// <summary>
    /// Names the plug-in when that is not the name of <typeparamref name="T"/>. Call it before any other use.
    /// </summary>
    public static void RegisterClassName(string name) => ClassName.Value = name;

    public static void CallStatic(string methodName, params object?[] args) =>
        ThreadDispatcher.CheckThreadAttach(() => Instance.CallStatic(methodName, args));

    public static TResult CallStatic<TResult>(string methodName, params object?[] args) =>
        Attached(() => Instance.CallStatic<TResult>(methodName, args));

    private static JavaClass Open()
    {
        var name = string.IsNullOrEmpty(ClassName.Value) ? typeof(T).Name : ClassName.Value;
        return new JavaClass($"com.vormkit.{name}.{name}");
    }

    private static TResult Attached<TResult>(Func<TResult> call)
    {
        TResult result = default!;
        ThreadDispatcher.CheckThreadAttach(() => result = call());
        return result;
    }
}
