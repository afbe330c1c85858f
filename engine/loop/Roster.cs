namespace Tandrove.Engine;

/// <summary>
/// A list, in order of arrival, that may change while it is walked: a newcomer is still met, a leaver is not.
/// </summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private int _walkers;

    /// <summary>Rosters are static, so each empties itself when an application starts.</summary>
    public Roster() => ProcessState.OnReset(Clear);

    public int Count { get; private set; }

    public void Add(T item)
    {
        _items.Add(item);
        Count++;
    }

    public void Remove(T item)
    {
        var index = _items.LastIndexOf(item);
        if (index < 0)
            return;

        Count--;
        if (_walkers == 0)
            _items.RemoveAt(index);
        else
            _items[index] = null;
    }

    public Walker GetEnumerator()
    {
        _walkers++;
        return new Walker(this);
    }

    private void Clear()
    {
        _items.Clear();
        Count = 0;
    }

    public struct Walker(Roster<T> roster) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < roster._items.Count)
            {
                if (roster._items[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose()
        {
            if (--roster._walkers == 0 && roster._items.Count > roster.Count)
                roster._items.RemoveAll(static item => item is null);
        }
    }
}
