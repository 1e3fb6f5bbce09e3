using Orvex.Extra.Persist;

namespace Game.Core;

/// <summary>A saved record. The names, types and order of a record's fields are its file format.</summary>
[Serializable]
public abstract class BaseEntity
{
    public string? UUID;
}

/// <summary>The owner of one record: it loads it once, and writes it whole after every change.</summary>
public abstract class BaseEntityExcute<T> where T : BaseEntity, new()
{
    private readonly string identifierTree = typeof(T).Name;
    private readonly BinarySerializer _serializerTree = new();
    private IPersist _persist = null!;

    protected internal T _Entity { get; private set; } = null!;

    /// <summary>Reads the record. A missing one starts afresh, as does an unreadable one, which is set aside.</summary>
    public virtual void Load(IPersist persist)
    {
        _persist = persist;
        if (persist.LoadOrSetAside<T>(identifierTree, _serializerTree) is { } saved)
        {
            _Entity = saved;
            return;
        }

        _Entity = new T { UUID = Guid.NewGuid().ToString() };
        UpdateEntity();
    }

    public void UpdateEntity() => _persist.Save(identifierTree, _Entity, _serializerTree);

    /// <summary>Changes the record and writes it.</summary>
    protected void Change(Action<T> change)
    {
        change(_Entity);
        UpdateEntity();
    }
}
