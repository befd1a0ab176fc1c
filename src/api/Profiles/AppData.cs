namespace quib.wimsel.api;

/// <summary>What is stored once for the whole installation.</summary>
[StoredRecord]
public sealed class AppData
{
    /// <summary>The most profiles that were ever held at once.</summary>
    public int maxProfiles;
}
