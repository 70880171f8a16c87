/*
 * Compares the shipped tables in packed form with the text they are made from, and checks how
 * damaged packed data is handled. The constructor loads the start-up tables into
 * GameEntry.DataTable before each test, and Dispose clears that static state again. Rows are
 * compared as JSON, so a difference in any serialized column shows up.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using MartialClub.Tools;

namespace MartialClub.Tests;

public sealed class ShippedTableTests : IDisposable
{
    /// <summary>
    /// A row's columns, with their tuples: what a row works out from the game's state (whether a club is open, say)
    /// is left out, since reading it needs a running game.
    /// </summary>
    private static readonly JsonSerializerOptions s_WithTuples = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers =
            {
                static info =>
                {
                    // Iterates over a copy, as removing from the list being enumerated would
                    // throw.
                    foreach (var property in info.Properties.ToList())
                    {
                        if (property.AttributeProvider is PropertyInfo { SetMethod: null })
                            info.Properties.Remove(property);
                    }
                },
            },
        },
    };

    public ShippedTableTests() => GameTables.LoadAll();

    public void Dispose() => Statics.Reset();

    [Fact]
    public void ARowKindIsFoundByItsClassNameThoughStartUpNeverLoadsIt()
    {
        Assert.DoesNotContain(GameTables.All, kind => kind.Name == "Treasure");
        // Empty text is enough here, because the row type is known without any rows.
        Assert.Equal(typeof(DRTreasure), GameTables.Find("Treasure")?.FromText("", "Treasure.txt").RowType);
        Assert.Null(GameTables.Find("Nothing"));
    }

    [Fact]
    public void PackedTablesEqualTheirText()
    {
        Dictionary<Type, IDataTable> packed = GameEntry.DataTable.All.ToDictionary(table => table.RowType);

        Assert.Equal(42, packed.Count);
        foreach (DataTableKind kind in GameTables.All)
        {
            IDataTable text = kind.FromText(ContentFiles.ReadTable(kind.Name), kind.Name);
            // This check and the next keep the comparison from passing on nothing, with no rows or
            // with rows described as empty objects.
            Assert.NotEmpty(text.Rows);
            Assert.Contains("\"Id\":", Describe(text.Rows[0]));
            Assert.Equal(text.Rows.Select(Describe), packed[text.RowType].Rows.Select(Describe));
        }
    }

    [Fact]
    public void DamagedTableLoadsOrNamesItsFile()
    {
        foreach (DataTableKind kind in GameTables.All)
        {
            byte[] packed = kind.Pack(ContentFiles.ReadTable(kind.Name), kind.Name);
            for (int attempt = 0; attempt < 20; attempt++)
            {
                byte[] damaged = [.. packed];
                damaged[Chance.Range(0, damaged.Length)] = (byte)Chance.Range(0, 256);
                // A changed byte may still give a readable table, which is accepted; a failure
                // must be a DataTableException naming the file and row.
                if (Record.Exception(() => kind.FromBytes(damaged, "Damaged.bytes")) is { } fault)
                    Assert.StartsWith("Damaged.bytes, row ", Assert.IsType<DataTableException>(fault).Message);
            }
        }
    }

    /// <summary>
    /// The runtime type is passed so that the columns of the derived row class are written, not
    /// just those of DataRowBase.
    /// </summary>
    private static string Describe(DataRowBase row) => JsonSerializer.Serialize(row, row.GetType(), s_WithTuples);
}
