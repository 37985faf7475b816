/*
 * Feeds small faulty files to the content check, and small faulty scenes to the critic, and looks
 * for the right complaint in each. The check's tests go through a scratch fixture and Check, which
 * returns the report's lines. The critic's tests make a run and a critic, build nodes on the
 * stage, let the player look, and then ask for the verdict, which comes as a PlayException.
 */
using Ravelmoor.Dev;

namespace Ravelmoor.Game.Tests;

/// <summary>The content check and the tours' critic are silent on the shipped game. These show that they can object.</summary>
public sealed class DevTests
{
    const string Sheet = "<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'>\n";

    [Theory]
    [InlineData("Trial.yaml", "use: Remark\nset: { tip: Lost }", "2: there is no LanguageText 'Lost'")]
    [InlineData("Trial.yaml", "children:\n  - tap: Lost.Play", "2: there is no node 'Lost'")]
    [InlineData("Trial.yaml", "children:\n  - use: Trial", "2: Trial uses itself")]
    [InlineData("trial.svg", Sheet + "<use href='#Lost'/></svg>", "2: 0 elements have the id 'Lost'")]
    [InlineData("trial.svg", Sheet + "<svg id='A' width='9' height='9'><g/></svg></svg>", "2: the piece 'A' draws")]
    [InlineData("Trial.score", "voice sine\n-:0.1", "1: the sound is silent")]
    [InlineData("LanguageText.trial.json", "{'languageText':[\n{'ID':'A','En':'a'}]}", "2: 'A' has no Ja text")]
    [InlineData("LanguageText.trial.json", "{'languageText':[\n{'ID':'202'}]}", "2: '202' is already in")]
    public void TheCheckNamesFileAndLine(string file, string text, string problem)
    {
        // The number that opens each expected problem is a line, so a whole match reads like
        // Trial.yaml:2: there is no node 'Lost'.
        using var scratch = new ScratchFixture(file, text);

        Assert.Contains(Check(scratch), line => line.Contains($"{file}:{problem}"));
    }

    [Fact]
    public void TheCheckFindsTemplatesThatUseEachOther()
    {
        // Hen uses Egg and Egg uses Hen, so neither names itself directly. The expected text
        // leaves open which of the two is reported.
        using var scratch = new ScratchFixture("Hen.yaml", "use: Egg");
        File.WriteAllText(Path.Join(scratch.Options.Fixtures[0], "Egg.yaml"), "use: Hen");

        Assert.Contains(Check(scratch), line => line.Contains("uses itself"));
    }

    [Theory]
    [InlineData("Far too many words for so small a label", "is too small")]
    [InlineData("D1_001", "shows the raw")]
    [InlineData("Store.Title", "shows the raw")]
    public void TheCriticObjectsToABadText(string text, string complaint)
    {
        using var run = new GameRun();
        var critic = new Critic(run);
        // The box is 200 by 30, too small for the long sentence. The two short texts are objected
        // to for what they say, not for their size.
        run.World.Stage.AddChild("Sign").Add(new Label { Text = text }).Node.Size = new Vector2(200, 30);

        run.Player.Look("sign");

        Assert.Contains(complaint, Assert.Throws<PlayException>(critic.ThrowIfDispleased).Message);
    }

    /// <summary>A banner with no clear place to go leaves the control beneath it out of reach.</summary>
    [Fact]
    public void TheCriticObjectsToABannerOverAControl()
    {
        using var run = new GameRun();
        var critic = new Critic(run);
        var layer = run.World.Stage.AddChild("Layer");
        var door = layer.AddChild("Door");
        door.Add(new Image { TakesHits = true });
        door.Add<Button>();
        door.Size = new Vector2(120, 60);
        // The banner is added after the door and is larger both ways, 400 by 80 against 120 by 60.
        // Neither is moved, so the door has no edge left to tap.
        var banner = layer.AddChild("Banner");
        banner.Add(new Image());
        banner.Add<ClearPlace>();
        banner.Size = new Vector2(400, 80);

        run.Player.Look("door");

        Assert.Contains(
            "Banner covers Stage/Layer/Door",
            Assert.Throws<PlayException>(critic.ThrowIfDispleased).Message
        );
    }

    /// <summary>A knob beside a card, over half of it, inside it, laid on it as its own, and both under a blocker.</summary>
    [Theory]
    [InlineData(130, 100, false, false, false)]
    [InlineData(70, 100, false, false, true)]
    [InlineData(0, 40, false, false, false)]
    [InlineData(70, 100, true, false, false)]
    [InlineData(70, 100, false, true, false)]
    public void TheCriticObjectsToControlsThatTakeEachOthersTaps(
        float x,
        float width,
        bool onTheCard,
        bool blocked,
        bool objects
    )
    {
        using var run = new GameRun();
        var critic = new Critic(run);
        var layer = run.World.Stage.AddChild("Layer");
        // Measured from centres, the card reaches from -80 to 80. A knob 100 wide at 130 starts at
        // 80 and just touches it; at 70 it reaches from 20 to 120, so 60 of its 100 lie on the
        // card.
        var card = AddControl(layer, "Card", new Vector2(160, 80));
        // The card itself is not moved, so the offset means the same place whether the knob hangs
        // on the card or on the layer.
        AddControl(onTheCard ? card : layer, "Knob", new Vector2(width, 60)).LocalPosition = new Vector2(x, 0);
        if (blocked)
            layer.AddChild("Blocker").Add(new Image { TakesHits = true }).Node.Size = Screen.Size;

        run.Player.Look("knob");

        // A content critic throws nothing, which becomes an empty text. The cases that expect no
        // objection look just for this one complaint, so another one would not fail them.
        var complaint = Record.Exception(critic.ThrowIfDispleased)?.Message ?? "";
        Assert.Equal(objects, complaint.Contains("Layer/Knob lies over Stage/Layer/Card", StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds what the critic counts as a control: an image that takes hits, with a button on the
    /// same node.
    /// </summary>
    static Node AddControl(Node parent, string name, Vector2 size)
    {
        var node = parent.AddChild(name);
        node.Add(new Image { TakesHits = true });
        node.Add<Button>();
        node.Size = size;
        return node;
    }

    /// <summary>The check of a few files of content, which the game's code has no part in.</summary>
    static List<string> Check(ScratchFixture scratch) =>
        CheckCommand.Report([new CheckedContent(Libraries.With(scratch.Options.Fixtures))], withCode: false);
}
