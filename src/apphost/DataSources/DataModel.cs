using Newtonsoft.Json;

namespace Ductlander.Hosting;

/// <summary>An object that is stored, by its public members, through a data source.</summary>
public abstract class DataModel
{
    /// <summary>The source that loaded it.</summary>
    [JsonIgnore]
    public IDataSource? DataSource { get; internal set; }

    /// <summary>Called on a model that was read or newly made, before it has its <see cref="DataSource"/>.</summary>
    public virtual void OnAfterLoad() { }

    public virtual void OnBeforeSave() { }

    /// <inheritdoc cref="IDataSource.Save"/>
    public bool Save() => DataSource?.Save() ?? false;

    /// <summary>Saves the model, and has its source let go of it.</summary>
    public virtual void Close() => DataSource?.Close(save: true);
}
