namespace Brivel.Network;

/// <summary>Lookups over the entries of a reply.</summary>
public abstract class NameValueList
{
    public int Count => Entries.Count;

    protected abstract IReadOnlyList<NameValueEntry> Entries { get; }

    public NameValueEntry this[int index] => Entries[index];

    public bool Contains(string key) => Entries.Any(entry => entry.key == key);

    /// <summary>The first entry with the key; throws when there is none.</summary>
    public NameValueEntry Get(string key) => Entries.First(entry => entry.key == key);
}
