namespace Wallwarden.Game.Core.Saving.Keys;

/// <summary>Keys that differ only in a part that names a day, a row or an id: the function makes a member's key.</summary>
public sealed class KeyFamily<TSuffix, TKey>
    where TKey : StoredKey
{
    private readonly Func<TSuffix, TKey> _member;

    /// <summary>A family whose varying part does not come last.</summary>
    public KeyFamily(Func<TSuffix, TKey> member) => _member = member;

    /// <summary>A family whose members' keys all begin with the same letters.</summary>
    public KeyFamily(string prefix, Func<string, TSuffix, TKey> member)
    {
        Prefix = prefix;
        _member = suffix => member(prefix, suffix);
    }

    /// <summary>The letters with which every member's key begins; null where the varying part comes first.</summary>
    public string? Prefix { get; }

    public TKey this[TSuffix suffix] => _member(suffix);

    /// <summary>Whether a key is, by its letters, one of this family's.</summary>
    public bool Holds(string name) => Prefix is { } prefix && name.StartsWith(prefix, StringComparison.Ordinal);
}
