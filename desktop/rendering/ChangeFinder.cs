using System.Runtime.InteropServices;

namespace Tandrove.Desktop;

/// <summary>Compares a list of draws with that of the frame before, and finds where the picture differs.</summary>
internal sealed class ChangeFinder<TDraw>(Func<TDraw, Bounds> boundsOf)
    where TDraw : struct, IEquatable<TDraw>
{
    private readonly List<TDraw> _drawn = [];
    private readonly List<TDraw> _touching = [];
    private readonly Dictionary<TDraw, int> _unmatched = [];
    private Matrix4x4 _view;

    public void Compare(List<TDraw> draws, in Matrix4x4 view, Damage damage)
    {
        // Most draws keep their place in the list. The rest are matched by value, as one leaver shifts all behind it.
        _view = view;
        _unmatched.Clear();
        for (var i = 0; i < _drawn.Count; i++)
        {
            if (!KeptItsPlace(draws, i) && !_unmatched.TryAdd(_drawn[i], i))
                damage.Add(AreaOf(_drawn[i]));
        }

        // A draw that now comes after one that it came before may cover it, so it counts as changed too.
        for (int i = 0, latest = 0; i < draws.Count; i++)
        {
            var was = i;
            if ((KeptItsPlace(draws, i) || _unmatched.Remove(draws[i], out was)) && was >= latest)
                latest = was;
            else
                damage.Add(AreaOf(draws[i]));
        }

        foreach (var (gone, _) in _unmatched)
            damage.Add(AreaOf(gone));

        _drawn.Clear();
        _drawn.AddRange(CollectionsMarshal.AsSpan(draws));
    }

    /// <summary>The draws of this frame that reach into a damaged tile, changed or not.</summary>
    public List<TDraw> Touching(Damage damage)
    {
        _touching.Clear();
        foreach (var draw in _drawn)
        {
            if (damage.Touches(AreaOf(draw)))
                _touching.Add(draw);
        }

        return _touching;
    }

    private Rect AreaOf(in TDraw draw) => boundsOf(draw).SeenThrough(_view);

    private bool KeptItsPlace(List<TDraw> draws, int index) =>
        index < draws.Count && index < _drawn.Count && draws[index].Equals(_drawn[index]);
}
