namespace Ductlander.Hosting;

/// <summary>Binds one type of model to the place where it is stored, and holds the model while it is loaded.</summary>
public interface IDataSource
{
    string Identifier { get; }

    DataModel? DataModel { get; }

    Type DataModelType { get; }

    bool IsLoaded { get; }

    /// <summary>Whether anything is stored, readable or not.</summary>
    bool IsExists { get; }

    /// <summary>Loads the model unless one is held. When nothing readable is stored, it is a new one.</summary>
    void Load();

    /// <summary>
    /// Stores the model. False means that none is held, or that it could not be written, as the log tells.
    /// </summary>
    bool Save();

    /// <summary>Deletes what is stored. A model that is held stays.</summary>
    void Delete();

    /// <summary>Lets go of the model.</summary>
    void Close(bool save = true);
}

/// <inheritdoc cref="IDataSource"/>
public interface IDataSource<out T> : IDataSource
    where T : DataModel
{
    new T? DataModel { get; }
}
