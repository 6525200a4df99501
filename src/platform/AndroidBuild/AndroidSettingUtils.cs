using System.Reflection;

namespace Ductlander.Platform;

/// <summary>
/// For the tools that prepare an Android build: they read the plug-ins' settings and edit the templates.
/// </summary>
public static class AndroidSettingUtils
{
    public static string[] SplitString(string targetString) =>
        targetString.Split(AndroidGradleUtilities.GradleSeparator);

    public static bool IsArraysEquals(string[]? firstArray, string[]? secondArray) =>
        firstArray is null || secondArray is null ? firstArray == secondArray : firstArray.SequenceEqual(secondArray);

    public static MethodInfo? GetMethod(object target, string methodName) => target.GetType().GetMethod(methodName);

    public static PropertyInfo? GetProperty(object target, string propertyName) =>
        target.GetType().GetProperty(propertyName);

    /// <summary>A static field that is not public, of the object's type or of a base of it.</summary>
    public static FieldInfo? GetConstant(object target, string propertyName)
    {
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(propertyName, BindingFlags.Static | BindingFlags.NonPublic) is { } field)
                return field;
        }

        return null;
    }

    public static bool HasMethod(object target, string methodName) => GetMethod(target, methodName) is not null;

    public static bool HasProperty(object target, string propertyName) => GetProperty(target, propertyName) is not null;

    public static bool HasConstant(object target, string propertyName) => GetConstant(target, propertyName) is not null;

    public static object? CallMethod(object targetObject, string methodName, params object?[] parameters)
    {
        if (GetMethod(targetObject, methodName) is { } method)
            return method.Invoke(targetObject, parameters);

        CustomDebug.LogError($"Couldn't found method {methodName}");
        return null;
    }

    public static void AddGradleElements(IEnumerable<AndroidGradleElement> elements)
    {
        foreach (var (type, text) in elements)
        {
            if (GradleBuldSettings.GetTagByType(type) is { Length: > 0 } tag)
                PutTextByTag(tag, text.Trim(), AndroidGradleUtilities.FilePathByTagType(type));
        }
    }

    /// <summary>
    /// Puts a line above a mark, unless the file has that line already. The mark stays for the next one.
    /// </summary>
    public static void PutTextByTag(string tag, string text, string file)
    {
        var path = Path.Combine(Application.AssetsFolder, file);
        var template = File.ReadAllText(path);
        if (template.Contains(tag) && !template.Contains(text))
            AtomicFile.WriteText(path, template.Replace(tag, $"{text}\n{tag}"));
    }

    /// <summary>The matching files at any depth, each folder's own after those of its subfolders.</summary>
    public static List<string> GetAllFilesInDirectory(string directory, string mask) =>
        [
            .. Directory.GetDirectories(directory).SelectMany(folder => GetAllFilesInDirectory(folder, mask)),
            .. Directory.GetFiles(directory, mask),
        ];
}
