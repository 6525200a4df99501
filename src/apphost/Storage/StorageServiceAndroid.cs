namespace Ductlander.Hosting;

/// <summary>The storage service whose folders a Java class names. It asks for each of them once.</summary>
public sealed class StorageServiceAndroid : StorageServiceBase
{
    private static readonly RunLocal<JavaClass> Native = new(() => new("org.zelk.foundation.storage.StorageService"));

    private string InternalStoragePath => field ??= Native.Value.CallStatic<string>("getInternalStoragePath");

    private string CacheStoragePath => field ??= Native.Value.CallStatic<string>("getCacheStoragePath");

    public override string GetScopeLocation(StorageScope scope) =>
        scope == StorageScope.Cache ? CacheStoragePath : GetScopeDefaultLocation(InternalStoragePath, scope);
}
