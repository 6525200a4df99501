namespace Ductlander.Hosting;

/// <summary>A model of which the application has one. It loads on first use, through the active host.</summary>
public abstract class DataModelSingleton<T> : DataModel
    where T : DataModelSingleton<T>, new()
{
    private static readonly RunLocal<T?> Shared = new();

    public static T Instance => Shared.Value ??= Load();

    /// <summary>Saves the model and forgets it, so that the next use loads afresh.</summary>
    public override void Close()
    {
        if (DataSource is not null)
            AppHost.Instance?.StorageService.DataSources.Remove(DataSource);
        base.Close();
        Shared.Value = null;
    }

    private static T Load()
    {
        var storage = AppHost.Required.StorageService;
        if (storage.DataSources.GetDataSource<T>() is not { } source)
            storage.DataSources.Add(source = storage.DataSourceFactory.CreateDefaultDataSource<T>());

        source.Load();
        return source.DataModel!;
    }
}
