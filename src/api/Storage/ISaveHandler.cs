namespace quib.wimsel.api;

/// <summary>Something that keeps a record, and is told when to write it and when to read it back.</summary>
public interface ISaveHandler
{
    void Save();

    void Load();
}
