/*
 * Checks that a gate holds back work beyond its room until earlier entries are disposed.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class PixelGateTests
{
    static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(100);

    [Fact]
    public async Task A_picture_waits_for_room_and_one_larger_than_all_the_room_is_made_alone()
    {
        var gate = new PixelGate(most: 4);
        var first = gate.Enter(3);
        gate.Enter(1).Dispose();
        var second = Task.Run(() => gate.Enter(3));
        Assert.False(await Finishes(second));

        first.Dispose();
        (await second).Dispose();

        // Ten exceeds the room of four, so this enters only because the gate is empty by now.
        var large = gate.Enter(10);
        var after = Task.Run(() => gate.Enter(1));
        Assert.False(await Finishes(after));
        large.Dispose();
        (await after).Dispose();
    }

    /// <summary>
    /// False means still waiting after the moment.
    /// </summary>
    static async Task<bool> Finishes(Task task) => await Task.WhenAny(task, Task.Delay(Moment)) == task;
}
