using System.Diagnostics.CodeAnalysis;

namespace Wallwarden.Desktop.Drawing;

/// <summary>
/// Owns native objects and lets the least recently used go, a generation at a time: when the young generation has spent
/// its budget it becomes the old one, and whatever was not used since the last turn is disposed.
/// </summary>
internal sealed class BoundedCache<TKey, TValue>(long budget, Func<TValue, long>? cost = null) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly long _budget = budget;
    private readonly Func<TValue, long>? _cost = cost;
    private Dictionary<TKey, TValue> _young = [];
    private Dictionary<TKey, TValue> _old = [];
    private long _spent;

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (_young.TryGetValue(key, out value))
        {
            return true;
        }

        if (!_old.Remove(key, out value))
        {
            return false;
        }

        Add(key, value);
        return true;
    }

    public TValue Add(TKey key, TValue value)
    {
        if (_spent >= _budget)
        {
            Age();
        }

        _young.Add(key, value);
        _spent += _cost?.Invoke(value) ?? 1;
        return value;
    }

    public void Clear()
    {
        Age();
        Age();
    }

    public void Dispose() => Clear();

    private void Age()
    {
        foreach (var value in _old.Values)
        {
            value.Dispose();
        }

        _old.Clear();
        (_old, _young) = (_young, _old);
        _spent = 0;
    }
}
