/*
 * Makes the configured number of copies of each template when it wakes, then lends them out by tag
 * or item id. A copy's Active flag is what tells whether it is free: spawning switches it on,
 * releasing switches it off and puts the copy back under the pool. Copies stay in the list while
 * they are out, which is how ReleaseAll reaches them.
 */
namespace Framework.DesignPattern.ObjectPool;

public enum ItemID { None }

public sealed class PoolObject
{
    public ItemID itemID;
    public AssetRef template = null!;

    /// <summary>The tag that the template's copies carry. Their name is the template's key.</summary>
    public string tag = "";

    public int count;
    public bool expandable;
}

/// <summary>An older pool, which finds its copies by tag or item id. Play never reaches it.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    public List<PoolObject> poolObjects = [];

    private readonly List<(PoolObject Entry, SceneObject Copy)> _copies = [];

    /// <summary>
    /// An empty nameObject accepts any template that has the tag.
    /// </summary>
    public SceneObject? Spawn(string tagOfObject, string nameObject = "") => Spawn(
        entry => entry.tag == tagOfObject && (nameObject == "" || entry.template.Key == nameObject));

    public SceneObject? Spawn(ItemID itemID) => Spawn(entry => entry.itemID == itemID);

    public void Release(SceneObject item)
    {
        item.Active = false;
        item.SetParent(Owner);
    }

    public void ReleaseObject(SceneObject item) => Release(item);

    public void ReleaseAll() => _copies.ForEach(made => Release(made.Copy));

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var entry in poolObjects)
        {
            for (var i = 0; i < entry.count; i++)
                CreateCopy(entry);
        }
    }

    private SceneObject? Spawn(Predicate<PoolObject> isWanted)
    {
        // The list holds tuples, so when nothing matches, Find returns a default one whose Copy is
        // null.
        SceneObject? copy = _copies.Find(made => !made.Copy.Active && isWanted(made.Entry)).Copy;
        // Reached only when no idle copy matches. With a count of 2 and both out, an expandable
        // entry gets a third copy; otherwise the caller gets null.
        if (copy == null && poolObjects.Find(entry => entry.expandable && isWanted(entry)) is { } expandable)
            copy = CreateCopy(expandable);

        copy?.Active = true;
        return copy;
    }

    private SceneObject CreateCopy(PoolObject entry)
    {
        var copy = Assets.Instantiate(entry.template, Owner);
        copy.Name = entry.itemID == ItemID.None ? entry.template.Key : $"{entry.template.Key}_itemid_{entry.itemID}";
        copy.Tag = entry.tag;
        copy.Active = false;
        _copies.Add((entry, copy));
        return copy;
    }
}
