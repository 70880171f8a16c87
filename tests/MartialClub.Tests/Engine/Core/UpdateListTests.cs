/*
 * Checks what a walk over the list sees when the list changes under it, and that adding and
 * removing stops allocating once the list has warmed up. An item removed before its turn is
 * skipped, although it was there when the walk began, and one added during the walk waits for the
 * next. Both tests read the contents back through ForEach.
 */
namespace MartialClub.Tests;

public sealed class UpdateListTests
{
    [Fact]
    public void A_walk_sees_what_was_there_when_it_began_and_in_the_order_added()
    {
        var list = new UpdateList<string>();
        foreach (string item in (string[])["a", "b", "c", "d"])
            list.Add(item);
        list.Remove("b");
        List<string> seen = [];

        list.ForEach(item =>
        {
            seen.Add(item);
            if (item == "a")
            {
                list.Remove("c");
                list.Add("e");
            }
        });
        Assert.Equal(["a", "d"], seen);

        seen.Clear();
        list.ForEach(seen.Add);
        Assert.Equal(["a", "d", "e"], seen);
        Assert.Equal(3, list.Count);
    }

    [Fact]
    public void Items_that_come_and_go_without_a_walk_leave_no_trail()
    {
        // The handlers of an event that is never fired are added and removed for as long as the game runs.
        var list = new UpdateList<object>();
        var stays = new object();
        list.Add(stays);
        var comers = Enumerable.Range(0, 64).Select(_ => new object()).ToArray();
        // Lets the list grow to its working size first, so that this growth is not counted below.
        for (int round = 0; round < 10; round++)
        {
            foreach (var comer in comers)
            {
                list.Add(comer);
                list.Remove(comer);
            }
        }

        // This counts bytes allocated on this thread, freed or not. The 128,000 pairs below may
        // use 1024 in all, so even one byte for each pair would fail.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 2000; round++)
        {
            foreach (var comer in comers)
            {
                list.Add(comer);
                list.Remove(comer);
            }
        }
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);

        List<object> seen = [];
        list.ForEach(seen.Add);
        Assert.Equal([stays], seen);
    }
}
