namespace Ductlander.Desktop;

/// <summary>Stands in for the application host's storage class. Both of its folders lie in the data folder.</summary>
internal sealed class StoragePlugIn
{
    public string getInternalStoragePath() => Path.Combine(Application.DataFolder, "files");

    public string getCacheStoragePath() => Application.CacheFolder;
}
