/*
 * Builds the booster table afresh on each call, one row per Add, and GameApp registers the result
 * as a resource under BoosterData.TableName.
 */
namespace Tandrove.Content;

/// <summary>What each booster is called, costs and looks like, in the order of their types.</summary>
public static class BoosterCatalogue
{
    public static Table Create()
    {
        var table = new Table();
        // Costs 0 and borrows Shuffle's pictures, so that its sprite fields are filled like those
        // of the other rows.
        Add(BoosterType.None, "", 0, 0, Art.Shuffle, Art.ShuffleScene, "");
        Add(BoosterType.Shuffle, "Shuffle", 150, 3, Art.Shuffle, Art.ShuffleScene,
            "Swap the colors of\nthe vehicles in the lot");
        Add(BoosterType.Sort, "Sort", 200, 6, Art.Sort, Art.SortScene,
            "Bring the passengers you need to the front of the line");
        Add(BoosterType.VIP, "VIP", 300, 9, Art.Vip, Art.VipScene,
            "Fly any vehicle from the lot straight to the VIP slot");
        Add(BoosterType.AddSlot, "Add slot", 200, 1, Art.AddSlot, Art.AddSlotScene,
            "Open one more parking\nslot for this level");
        return table;

        // Price comes before level, and both are int, so swapped numbers would still compile: 150,
        // 3 means a price of 150 and an unlock_level of 3.
        void Add(
            BoosterType type, string name, int price, int level, Sprite icon, Sprite picture, string description) =>
            table.Add(new BoosterData(table)
            {
                type = type,
                name = name,
                price = price,
                unlock_level = level,
                art = icon,
                art_popup = picture,
                art_title_popup = icon,
                description = description,
            });
    }
}
