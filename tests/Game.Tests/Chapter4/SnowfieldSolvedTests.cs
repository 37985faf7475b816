/*
 * Enters the chapter once with the puzzles' keys already saved, then checks that each lock's
 * pieces stand in their solved state without a single move being played. Locks are found by
 * component type across the whole stage, and the expected answer is mostly read from the lock's
 * own data.
 */
using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>Puzzles solved before show their answer when the chapter is entered again.</summary>
public sealed class SnowfieldSolvedTests : IDisposable
{
    readonly GameRun run = new SavedGame
    {
        Chapter = 4,
        Keys =
        [
            "ExitPanelName4=Ridge",
            "C4Ropes",
            "C4Tweezers",
            "C4Secret",
            "C4Boxes",
            "C4Climb",
            "C4Rings",
            "C4Lines",
            "C4Candies",
        ],
    }.Enter("snowfield");

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Single throws when the stage holds no such component or more than one, so a lock that is
    /// missing or built twice fails the test here.
    /// </summary>
    T Find<T>()
        where T : Component =>
        run.World.Stage.SelfAndDescendants().SelectMany(node => node.Components).OfType<T>().Single();

    [Fact]
    public void EachRestoredPuzzleShowsItsAnswer()
    {
        run.Player.Settle();
        var ropes = Find<C4LakeRopeLock>();
        Assert.All(
            C4LakeRopeLock.Crossings([.. ropes.m_TriggerRect.Select(knot => knot.AnchoredPosition)]),
            crossing => Assert.Equal(0, crossing)
        );

        var pegs = Find<C4CampsiteDoorLock>();
        Assert.All(pegs.m_MoveTrans, peg => Assert.Equal(20 - 120, peg.AnchoredPosition.Y, 1));

        var secret = Find<C4SHSecretDoorLock>();
        // A tile's "bg" at alpha 0 is a dark pane, which is the solved look.
        Assert.All(secret.m_ChunkImage, tile => Assert.Equal(0, tile.Node.FindChild("bg")!.Get<Image>().Alpha));

        var boxes = Find<M4WoodBoxLock>();
        Assert.All(boxes.m_LockItem, box => Assert.Equal(boxes.m_LockSprite[0], box.Node.Get<Image>().Picture));

        var climb = Find<M4SnowCliffLock>();
        Assert.Equal(
            UIRoot.Instance.m_FullScreenSize.Y - climb.m_TreeImage.Size.Y,
            climb.m_TreeImage.AnchoredPosition.Y,
            1
        );

        var rings = Find<C4HouseRotateLock>();
        // Each gem's picture is turned back into its index among the insect sprites, and the list
        // must equal the key in order. A picture not among them gives -1.
        Assert.Equal(
            rings.m_Key,
            rings.m_Gem.Select(gem => Array.IndexOf(rings.m_InsectSprite, gem.Get<Image>().Picture))
        );

        // Four lines of three cells take two segments each and two lines of six cells take five: 4
        // × 2 + 2 × 5 = 18.
        Assert.Equal(18, Find<M4LockDragNoCross>().m_Parent.Children.Count);
        var candies = Find<C4SF3BoxLock>();
        // Each candy's key is the index of the chunk it belongs on. World positions are compared,
        // so the result does not depend on the two nodes sharing a parent.
        Assert.All(
            candies.m_chunkInfo,
            candy =>
                Assert.Equal(
                    candies.m_ChunkImage[candy.m_Key].Node.WorldPosition,
                    candy.m_candiesImage.Node.WorldPosition
                )
        );
    }
}
