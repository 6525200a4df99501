namespace Ductlander.Hosting;

/// <summary>The storage service whose folders the engine names.</summary>
public sealed class StorageServiceGeneric : StorageServiceBase
{
    public override string GetScopeLocation(StorageScope scope) =>
        scope == StorageScope.Cache ? Application.CacheFolder : GetScopeDefaultLocation(Application.DataFolder, scope);
}
