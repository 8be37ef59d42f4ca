/*
 * Checks the life of nodes on a stage: creation and start, lookup by name, tag or path, removal,
 * change of parent and of scene, and how errors are contained. Probed gives a node a Probe that
 * notes its create, start and remove calls, and the tests compare the order of those notes.
 */
namespace Grimlarder.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ASceneIsCreatedAndThenStartedInHierarchyOrderAndHiddenPartsWhenFirstShown()
    {
        _stage.Load(Probed("a").With(Probed("hidden").Hidden().As(out var hidden), Probed("a1")), Probed("b"));
        Assert.Equal("a create, a1 create, b create, a start, a1 start, b start", _stage.TakeNotes());

        // Showing creates the node at once, but its start waits for a step. The reshow in between
        // must not create it again.
        hidden.Show();
        Assert.Equal("hidden create", _stage.TakeNotes());
        hidden.Reshow();
        _stage.Step();
        Assert.Equal("hidden start", _stage.TakeNotes());
    }

    [Fact]
    public void ANameFindsOnlyWhatIsShownButAPathGoesOnThroughHiddenChildren()
    {
        _stage.Load(new Node("seat").With(new Node("order").Hidden().With(new Node("icon").Tagged("order").As(out var icon))));
        // The order node has the name but is hidden, a part of a name such as "sea" is no match,
        // and the tagged icon does not count while its parent is hidden.
        Assert.Null(_stage.World.TryFind("order"));
        Assert.Null(_stage.World.TryFind("sea"));
        Assert.False(_stage.World.AnyTagged("order"));
        Assert.Same(icon, _stage.World.Find("seat/order/icon"));
    }

    [Fact]
    public void AHandleReadsAsAbsentFromTheEndOfTheStepThatRemovesItsNode()
    {
        _stage.Load(new Node("plate").With(Probed("food").As(out var food)), new Node("puff").As(out var puff));
        _stage.Notes.Clear();
        food.Parent!.Remove();
        puff.Remove(afterSeconds: 1);
        // Removal takes effect at the end of a step, so the handle still works here. Removing the
        // parent takes the food along.
        Assert.True(food.Exists());

        // One second is 60 steps, so the puff outlasts step 59 and goes with the next one.
        _stage.Step(59);
        Assert.Equal((false, true, "food remove"), (food.Exists(), puff.Exists(), _stage.TakeNotes()));
        _stage.Step();
        Assert.Empty(_stage.World.Root.Children);
    }

    [Fact]
    public void OnlyASurvivorAndItsRoutinesOutliveTheScene()
    {
        var keeper = Probed("keeper");
        keeper.SurvivesScenes = true;
        _stage.Load(keeper, Probed("old").As(out var old));
        // Both calls fall due after the scene has changed. The one on the old node is dropped with
        // its owner, while the survivor's runs on.
        keeper.Get<Probe>().CallAfter(1, () => _stage.Notes.Add("kept"));
        old.Get<Probe>().CallAfter(1, () => _stage.Notes.Add("lost"));
        _stage.Notes.Clear();

        _stage.Load("next", Probed("new"));
        _stage.Wait(1);
        Assert.Equal("old remove, new create, new start, kept", _stage.TakeNotes());
    }

    [Fact]
    public void MovingUnderAnotherParentKeepsPlaceAndSize()
    {
        _stage.Load(new Node("pan", 1, 2).Scaled(2).With(new Node("fish", 1, 0).As(out var fish)), new Node("plate", -3, 0).Scaled(0.5f).As(out var plate));
        fish.MoveUnder(plate);
        // The pan's scale of 2 puts the fish at 1 + 2 × 1 = 3 across. Under a plate of scale 0.5
        // its own scale has to become 4 for it to look the same.
        Assert.Equal((new Vector2(3, 2), new Vector2(2), "plate/fish"), (fish.Position, fish.Scale, fish.Path));
    }

    [Fact]
    public void AFailingCallbackOrAMissingPictureIsLoggedAndTheStepGoesOn()
    {
        _stage.World.Post(() => throw new InvalidOperationException("bad answer"));
        _stage.Load(new Node("faulty").With(new SelectFlag([], 0), new Sprite("ui/no_such_picture")), Probed("sound"));
        // The sound node is last in the scene, so its notes show that none of the three failures
        // stopped the work after them.
        Assert.Equal("sound create, sound start", _stage.TakeNotes());
        Assert.Collection(
            _stage.Errors,
            error => Assert.Contains("bad answer", error),
            error => Assert.Contains("ui/no_such_picture", error),
            error => Assert.Contains("SelectFlag on 'faulty'", error));
    }

    private Node Probed(string name) => new Node(name).With(new Probe(_stage));
}
