namespace Orvex.Extra.Persist;

/// <summary>Storage: one object per identifier, as one file of that name in the data folder.</summary>
public interface IPersist
{
    /// <summary>Replaces the whole file. A failure is logged and leaves the previous file as it was.</summary>
    void Save<T>(string identifier, T obj, ISerializer? serializer);

    /// <summary>The saved object, or the type's default when it is missing or the serializer yields nothing.</summary>
    T? Load<T>(string identifier, ISerializer? serializer);

    bool Exists(string identifier);

    /// <summary>
    /// The saved record, or null when its owner has to begin a new one: either there is none, or it is unreadable and has
    /// now been renamed to <c>name.damaged</c>.
    /// </summary>
    T? LoadOrSetAside<T>(string identifier, ISerializer? serializer) where T : class;
}

public interface IPersistInternal : IServiceLifecycle;

public sealed class PersistProvider() : Provider<IPersist, IPersistInternal, PersistManager>("Orvex.PersistManager");
