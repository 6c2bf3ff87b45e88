/*
 * Checks that tables read ahead of the scene are the very objects that the manager later serves,
 * so that bowl rows linked to property rows by the early reading are still linked after
 * Initialize.
 */
namespace Aquarium.Game.Tests;

public sealed class TableMgrTests : IDisposable
{
    private readonly GameLoop m_loop = new(TimeProvider.System, seed: 1);

    public void Dispose() => m_loop.Dispose();

    [Fact]
    public void The_scene_takes_over_the_tables_read_ahead_with_every_bowl_linked_to_its_water()
    {
        var early = TableMgr.ReadAhead();

        // The early reading links the bowls within its own tables, and brings no manager into the scene.
        Assert.Null(TableMgr.Existing);
        TableMgr.Instance.Initialize();

        // Identity is compared because a second reading with the same contents could pass a check
        // for equality.
        Assert.Same(early.Fish, TableMgr.Instance.Fish);
        Assert.Same(early.CoinFever, TableMgr.Instance.CoinFever);
        var stage = Assert.IsType<FishbowlTableRowData>(TableMgr.Instance.Fishbowl[FishbowlHandler.FIRST_STAGE]);
        Assert.NotEmpty(stage.PropertyDict);
        Assert.All(stage.PropertyDict.Values, property => Assert.Same(early.FishbowlProperty[property.Index], property));
    }
}
