using System.Runtime.InteropServices;

namespace Tandrove.Desktop;

/// <summary>Compares a list of draws with that of the frame before, and finds where the picture differs.</summary>
internal sealed class ChangeFinder<TDraw>(Func<TDraw, Bounds> boundsOf)
    where TDraw : struct, IEquatable<TDraw>
{
    private readonly List<TDraw> _drawn = [];
    private readonly List<TDraw> _touching = [];
    private readonly HashSet<TDraw> _unmatched = [];

    public void Compare(List<TDraw> draws, Damage damage)
    {
        // Most draws keep their place in the list. The rest are matched by value, as one leaver shifts all behind it.
        _unmatched.Clear();
        for (var i = 0; i < _drawn.Count; i++)
        {
            if (!KeptItsPlace(draws, i) && !_unmatched.Add(_drawn[i]))
                damage.Add(boundsOf(_drawn[i]));
        }

        for (var i = 0; i < draws.Count; i++)
        {
            if (!KeptItsPlace(draws, i) && !_unmatched.Remove(draws[i]))
                damage.Add(boundsOf(draws[i]));
        }

        foreach (var gone in _unmatched)
            damage.Add(boundsOf(gone));

        _drawn.Clear();
        _drawn.AddRange(CollectionsMarshal.AsSpan(draws));
    }

    /// <summary>The draws of this frame that reach into a damaged tile, changed or not.</summary>
    public List<TDraw> Touching(Damage damage)
    {
        _touching.Clear();
        foreach (var draw in _drawn)
        {
            if (damage.Touches(boundsOf(draw)))
                _touching.Add(draw);
        }

        return _touching;
    }

    private bool KeptItsPlace(List<TDraw> draws, int index) =>
        index < draws.Count && index < _drawn.Count && draws[index].Equals(_drawn[index]);
}
