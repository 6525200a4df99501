namespace Ductlander.Hosting;

/// <summary>Which of the application's folders a file belongs in.</summary>
public enum StorageScope
{
    /// <summary>None of them: the file's path stands as it is.</summary>
    Undefined = 0,
    Roaming = 1,
    Local = 2,
    Cache = 3,
}

/// <summary>Where an application keeps its data.</summary>
public interface IStorageService
{
    /// <summary>The data sources that are saved whenever the application pauses.</summary>
    IDataSourceHub DataSources { get; }

    IDataSourceFactory DataSourceFactory { get; }

    /// <summary>The folder of a scope, which need not exist yet.</summary>
    string GetScopeLocation(StorageScope scope);
}
