/*
 * Tests taking, freeing and extending stretches of a numbered room.
 */
namespace Quillmere.Desktop.Tests;

public sealed class FreeRoomTests
{
    [Fact]
    public void Freed_stretches_join_their_neighbours_so_that_a_long_one_fits_again_and_a_full_room_grows_at_its_end()
    {
        var room = new FreeRoom(10);
        int[] starts = [room.Take(3), room.Take(3), room.Take(3)];

        Assert.Equal([0, 3, 6], starts);
        Assert.Equal(-1, room.Take(2));

        room.Free(0, 3);
        room.Free(6, 3);
        // Seven places are free, but the longest stretch is 6 to 9, only four.
        Assert.Equal(-1, room.Take(5));

        room.Free(3, 3);
        Assert.Equal(0, room.Take(10));

        // Freeing -1, a failed Take's answer, changes nothing.
        room.Free(-1, 4);
        room.Extend(14);
        Assert.Equal(10, room.Take(4));
        Assert.Equal(-1, room.Take(1));
    }
}
