/*
 * Checks that one table, added under the default variant and a named one, can be removed from the
 * first, just once, while the second still returns it.
 */
namespace MartialClub.Tests;

public sealed class DataTableComponentTests
{
    [Fact]
    public void ARemovedTableIsGoneOnlyInItsOwnVariant()
    {
        var tables = new DataTableComponent();
        var table = DataTable<DRTreasure>.FromText(TreasureTable.Text, "Treasure.txt");
        tables.Add(table);
        tables.Add(table, "Other");

        Assert.True(tables.Remove<DRTreasure>());
        Assert.False(tables.Remove<DRTreasure>());
        Assert.False(tables.HasDataTable<DRTreasure>());
        Assert.Same(table, tables.GetDataTable<DRTreasure>("Other"));
    }
}
