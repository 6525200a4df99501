namespace Ductlander.Hosting;

/// <summary>
/// What every data source does, whatever its place. Without an identifier it goes by its model's name.
/// </summary>
public abstract class DataSource<T>(string? identifier) : IDataSource<T>
    where T : DataModel, new()
{
    public string Identifier { get; } = DataSourceUtilities.IdentifierOrDefault<T>(identifier);

    public T? DataModel { get; private set; }

    public Type DataModelType => typeof(T);

    public bool IsLoaded => DataModel is not null;

    public abstract bool IsExists { get; }

    DataModel? IDataSource.DataModel => DataModel;

    public virtual void Load()
    {
        if (IsLoaded)
            return;

        var model = Revive(LoadDataModel() ?? new T())!;
        model.DataSource = this;
        DataModel = model;
    }

    public virtual bool Save()
    {
        if (DataModel is not { } model)
            return false;

        model.OnBeforeSave();
        return SaveDataModel(model);
    }

    public abstract void Delete();

    public virtual void Close(bool save = true)
    {
        if (save)
            Save();
        DataModel = null;
    }

    /// <summary>The stored object, or null when there is none that can be read.</summary>
    protected abstract object? LoadDataModel();

    protected abstract bool SaveDataModel(T model);

    /// <summary>Turns what was read into a model that is ready for use, but not linked to this source.</summary>
    private protected static T? Revive(object? data)
    {
        var model = DataSourceUtilities.ConvertToDataModel<T>(data);
        model?.OnAfterLoad();
        return model;
    }

    private protected static void LogFailure(string message, Exception exception)
    {
        Log.Error(message);
        Log.Exception(exception);
    }

    private protected static void LogUnsupported(ISerializer serializer) =>
        Log.Error($"Unsupported serializer type: {serializer.GetType().FullName}");
}
