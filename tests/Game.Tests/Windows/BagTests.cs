/*
 * Exercises the bag through taps on its rows, its combining tray and the scene. Tests enter the
 * study with a given bag, act through the player, and compare the rows on show, the items carried,
 * the item in hand and the progress keys. Item turns the short names used here into full item
 * names, and Words splits the lists. Rows and Carried are checked apart because the list on show
 * can hold empty rows.
 */
namespace Ravelmoor.Game.Tests;

public sealed class BagTests : StudyTest
{
    /// <summary>
    /// Null means that the hand is empty.
    /// </summary>
    string? InHand => Player.Bag.m_SelectedItem?.m_Info!.m_ItemName;

    [Fact]
    public void ThingsPickedUpAreSavedOnceAndComeBack()
    {
        Enter();
        // The candle's spot is tapped twice, yet one candle is expected after the restart.
        foreach (string thing in Words("OnCandle OnLantern OnCandle"))
            Player.Tap(thing);
        Player.Select(Item("Candle"));
        Player.Bag.UseItem(true);
        Assert.Null(InHand);
        Assert.Null(Player.Bag.GetItemId("RVL_9_Nothing"));
        Assert.False(Player.Bag.DeleteItem(Item("Key")));

        Run.RestartInChapter();
        // Two items fill two of six rows, and a dash stands for an empty one.
        Assert.Equal(Words("Lantern Candle - - - -"), Rows);
        Assert.Equal(Words("Lantern Candle"), Carried);
    }

    [Fact]
    public void TheListGrowsScrollsAndReusesItsRows()
    {
        Enter(bag: "Key Ring Ring Ring Ring Ring Match");
        var bag = Player.Bag;
        Player.Tap("OnCandle");
        // The newest item is in reach and the oldest is not, so the list has scrolled to its end.
        Player.Reach(bag.GetItemByName(Item("Candle"))!.m_Trigger.Node);
        Assert.False(Player.CanReach(bag.GetItemByName(Item("Key"))!.Node));
        Player.Select(Item("Key"));

        foreach (string item in Words("Key Ring Match"))
            bag.RemoveItemForName(Item(item));
        // Removing the item in hand must empty the hand as well.
        Assert.Null(InHand);
        Assert.Equal(Words("Ring Ring Ring Ring Candle -"), Rows);

        Player.Tap("OnLantern");
        Player.Tap("OnDrawing");
        Assert.Equal(Words("Ring Ring Ring Ring Candle Lantern Drawing"), Rows);
        // Seven items and the candle made eight rows. Three removals and two pick-ups leave seven
        // items, and the eighth row stays as a spare.
        Assert.Equal(8, bag.m_VerticalTrans.Children.Count);
    }

    [Theory]
    [InlineData("Key", "Key", "")]
    [InlineData("Key Key", "", "")]
    [InlineData("Key Drawing", "Drawing", "picture")]
    [InlineData("Drawing Drawing", "", "")]
    [InlineData("Drawing Key", "Key", "")]
    [InlineData("Drawing Lantern", "Lantern", "tray")]
    [InlineData("Lantern Lantern", "", "")]
    [InlineData("Lantern Drawing", "Drawing", "tray")]
    [InlineData("Keyring", "Keyring", "tray")]
    [InlineData("Key Keyring", "Keyring", "picture")]
    [InlineData("Drawing Album", "Album", "close-up")]
    [InlineData("Album Album", "", "")]
    public void WhatATapOnARowOpensDependsOnTheItemAndTheHand(string taps, string inHand, string shown)
    {
        // The outcome hangs on what was in hand before the last tap: Keyring opens the tray from
        // an empty hand but its picture while Key is held. A second tap on the held item empties
        // the hand and closes what it had opened.
        Enter(bag: "Key Drawing Lantern Keyring Album");
        foreach (string item in Words(taps))
        {
            Player.TapItem(Item(item));
            Player.Wait(1);
        }
        Assert.Equal(inHand == "" ? null : Item(inHand), InHand);
        Assert.Equal(
            (shown == "picture", shown == "tray", shown == "close-up"),
            (Player.CanReach("LargePicture"), Player.Sees("Tray"), Player.Sees("RVL_9_Album*"))
        );
    }

    [Fact]
    public void TheTraySaysWhatIsWrongAndCombinesOnlyTheRightParts()
    {
        Enter(bag: "Candle Lantern Key Match");
        Lay("Lantern Key");
        AssertCombiningSays("585");
        Lay("Match");
        AssertCombiningSays("586");
        Lay("Candle");
        // This message comes from laying a fourth item, without a press on Combine.
        Assert.Equal("584".ToLanguage(), Player.Bag.m_TopText.Text);

        Player.Tap("UpperSlot/deleteButton");
        Lay("Match Match Candle");
        Player.Tap("Tray/Combine");
        Assert.False(Player.CanReach("Hint"));
        Player.Reach("Confirm");
        // The parts are still carried while the result is shown; Confirm then trades three of them
        // for the product.
        Assert.Equal(4, Carried.Count());

        Player.Tap("Confirm");
        Assert.Equal(Words("Key LitLantern - - - -"), Rows);
        Assert.Equal(Words("Key LitLantern"), Carried);
        Assert.Equal(("D9_Lit", null), (Player.Dialogue?.m_ParagraphId, InHand));
        AssertDone("Combine_RVL_9_LitLantern");
    }

    [Fact]
    public void TheTrayServesASecondCombination()
    {
        // With D9_Lit already done, its dialogue does not come between the two combinations. The
        // parts go in a different order the second time and must give the same product.
        Enter(keys: "D9_Lit", bag: "Lantern Candle Match Lantern Candle Match");
        Player.Combine(Item("Lantern"), Item("Match"), Item("Candle"));
        Player.Combine(Item("Lantern"), Item("Candle"), Item("Match"));
        Assert.Equal(Words("LitLantern LitLantern"), Carried);
    }

    [Fact]
    public void SplittingLeavesTheFirstPieceInHand()
    {
        Enter(bag: "Keyring Match");
        Player.Split(Item("Keyring"), holding: Item("Match"));
        Assert.Equal(Words("Match Key Ring"), Carried);
        // The piece split off first replaces the match in hand, and the progress key is named
        // after that piece too.
        Assert.Equal(Item("Key"), InHand);
        AssertDone("Combine_RVL_9_Key");
    }

    [Fact]
    public void AnUnknownProductIsLoggedAndConsumesNothing()
    {
        Enter(bag: "Lantern Candle Match Keyring");
        Player.Bag.GetItemByName(Item("Lantern"))!.m_Info!.m_compoundName = "Nothing";
        // The first piece exists and the second does not, so a split that checked its pieces one
        // at a time would hand out Key before failing.
        Player.Bag.m_SplitInfos[0].m_CombiName = [Item("Key"), "Nothing"];
        Lay("Lantern Candle Match");
        Player.Tap("Tray/Combine");
        Player.Tap("Tray/Close");
        Player.Split(Item("Keyring"), holding: Item("Match"));

        Assert.Equal(Words("Lantern Candle Match Keyring"), Carried);
        // One error comes from the combination and one from the split.
        Assert.Equal(2, Run.Errors.Count(error => error == "===没有此道具:Nothing"));
        AssertDone("", notDone: "Combine_Nothing Combine_RVL_9_Key");
    }

    void Lay(string items)
    {
        foreach (string item in Words(items))
            Player.TapItem(Item(item));
    }

    void AssertCombiningSays(string textId)
    {
        Player.Tap("Tray/Combine");
        Assert.Equal(textId.ToLanguage(), Player.Bag.m_TopText.Text);
        // The message takes the place of the instructions, so exactly one of the two labels is
        // enabled.
        Assert.Equal((true, false), (Player.Bag.m_TopText.Enabled, Player.Bag.m_CompoundInstructions.Enabled));
    }
}
