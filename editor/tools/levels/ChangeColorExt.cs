using System.Runtime.InteropServices;

namespace Tandrove.Editor;

public static class ChangeColorExt
{
    /// <summary>Every occurrence, in place.</summary>
    public static void Replace(this List<int> list, int oldValue, int newValue) =>
        CollectionsMarshal.AsSpan(list).Replace(oldValue, newValue);
}
