/*
 * Checks how presses, drags, wheel turns, typing and the back key reach nodes. Box makes a node
 * whose Probe writes what happens to it into the stage's notes. Load puts nodes on the stage, runs
 * a step and clears the notes, so that a test reads back just the effects of its own input.
 */
namespace Grimlarder.Tests;

public sealed class InputTests : IDisposable
{
    private readonly Stage _stage = new();

    private Input Input => _stage.World.Input;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void APressGoesToTheTopmostTakerAndWidgetsComeBeforeTheWorld()
    {
        // All of these lie on the same spot. The widget wins despite its order of -5, then the
        // higher order, and between equals the one loaded later, which is why Load gets the last
        // two the other way round.
        Node[] frontToBack = [Box("widget", 0, 0, 50).In(Space.Widget).Ordered(-5), Box("raised").Ordered(1), Box("later"), Box("earlier")];
        var target = Box("dropTarget").Ordered(9);
        // It has the highest order of all, yet a press must pass through it to the boxes below.
        target.Collider.TakesPresses = false;
        Load(frontToBack[0], frontToBack[1], frontToBack[3], frontToBack[2], target);
        foreach (var node in frontToBack)
        {
            _stage.Click(0, 0);
            Assert.Equal($"{node.Name} press, {node.Name} release, {node.Name} click", _stage.TakeNotes());
            // Hiding the box that has just answered lets the next click find the one behind it.
            node.Hide();
        }

        _stage.Click(0, 0);
        Assert.Empty(_stage.Notes);
    }

    [Fact]
    public void NoTapIsLostHoweverManyFallWithinOneFrame()
    {
        var clicks = 0;
        Load(new Node("button").With(new Collider(1, 1), new Button(() => clicks++)));
        for (var i = 0; i < 20; i++)
        {
            Input.Down(Vector2.Zero);
            Input.Up(Vector2.Zero);
        }

        // Forty steps leave two for each of the 20 taps.
        _stage.Step(40);
        Assert.Equal(20, clicks);
    }

    [Fact]
    public void APressThatEndsElsewhereOrIsCutOffByMinimisingIsNoClick()
    {
        Load(Box("box"), Box("other", 3));
        Input.Down(Vector2.Zero);
        // 80 pixels make one unit, so 240 is the middle of the other box. The release still goes
        // to the box that was pressed, without a click.
        Input.Up(new Vector2(240, 0));
        _stage.Step(2);
        Assert.Equal("box press, box release", _stage.TakeNotes());

        Input.Down(Vector2.Zero);
        _stage.Step();
        // Pausing releases the press by itself, so the pointer's own release later adds no second
        // note.
        _stage.World.SetAppPaused(true);
        Input.Up(Vector2.Zero);
        _stage.Step(2);
        Assert.Equal("box press, box release", _stage.TakeNotes());
    }

    [Fact]
    public void APromptTakesThePressesAndTheBackKeyFromWhatIsBehindIt()
    {
        var prompt = Ui.Screen("prompt", Layer.Prompt).With(Ui.Shade());
        Load(prompt.With(new BackKey(prompt.Hide)), Box("kitchen", 7, 4).With(new BackKey(() => _stage.Notes.Add("back"))));
        // This is the kitchen's own position, 7 × 80 and 4 × 80, but the prompt's shade takes the
        // click.
        _stage.Click(560, 320);
        Input.Back();
        _stage.Step();
        Assert.Equal((false, ""), (prompt.Shown, _stage.TakeNotes()));

        Input.Back();
        _stage.Step();
        Assert.Equal("back", _stage.TakeNotes());
    }

    [Theory]
    [InlineData(0, "item leaves old, item touches grazed, item touches covered")]
    [InlineData(-100, "item leaves old, item touches covered, item touches grazed")]
    public void EndedContactsComeFirstAndLastTheTargetUnderThePointerOrElseTheLargestOverlap(float pointerX, string expected)
    {
        var item = Box("item", 5, 0, 2);
        item.Collider.ReportsContacts = true;
        // The item spans -1 to 1, overlapping covered by 0.9 and grazed by 0.1, so covered comes
        // last with the pointer at 0. At -100 pixels, or -1.25 units, the pointer is over grazed,
        // which then comes last instead. The contact with old arises during Load.
        Load(item, Box("covered", 0.6f), Box("old", 5), Box("grazed", -1.4f));
        item.Position = Vector2.Zero;
        Input.Move(new Vector2(pointerX, 0));
        _stage.Step();
        Assert.Equal(expected, _stage.TakeNotes());
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndADragIsNoClick()
    {
        var view = new ScrollView(300, 100, Axis.Horizontal, 100);
        Load(Ui.Screen("screen").With(Ui.List("list", 0, 0, view, Enumerable.Range(0, 9).Select(i => Box($"item{i}", size: 90)))));
        _stage.Click(300, 0);
        Assert.Empty(_stage.Notes);

        Input.Down(new Vector2(150, 0));
        Input.Move(new Vector2(-150, 0));
        _stage.Wait(0.5f);
        Input.Up(new Vector2(-150, 0));
        _stage.Wait(1);
        _stage.Click(0, 0);
        // The dragged item2 is released without a click, and the click afterwards finds item3,
        // which the drag has brought to the middle.
        Assert.Equal("item2 press, item2 release, item3 press, item3 release, item3 click", _stage.TakeNotes());

        // Fifty notches overshoot the list either way, so the value must stop at exactly 1 and 0.
        foreach (var (notches, value) in new[] { (50, 1f), (-50, 0f) })
        {
            Input.Wheel(Vector2.Zero, notches);
            _stage.Wait(1);
            Assert.Equal(value, view.Value);
        }
    }

    [Fact]
    public void ATextBoxTakesTextOncePressedUpToItsLimitAndRubsOutWholeLetters()
    {
        var box = new TextBox("Write", maxLength: 4);
        Load(Ui.Screen("box").With(new Collider(100, 100), box, Ui.Text("Label", "", 0, 0, 100, 100)));
        Input.Type("unheard");
        _stage.Click(0, 0);
        // The first backspace meets an empty box and does nothing. The second removes the whole
        // pumpkin, which is two chars in a string. Then b, c and d fill the box to 4 letters, and
        // e and f are dropped.
        Input.Type("\bя🎃\bbcdef");
        _stage.Step();
        Assert.Equal("яbcd", box.Text);
    }

    private Node Box(string name, float x = 0, float y = 0, float size = 1) => new Node(name, x, y).With(new Collider(size, size), new Probe(_stage));

    private void Load(params Node[] nodes)
    {
        _stage.Load(nodes);
        _stage.Step();
        _stage.Notes.Clear();
    }
}
