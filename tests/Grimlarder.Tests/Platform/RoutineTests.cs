/*
 * Checks when routines resume, stop and fail, counted in steps of a sixtieth of a second. The
 * constructor puts a Probe on a child node to own the routines, and Beat raises the shared _beats
 * count each time its wait ends. EachStep is Beat with no wait time, which gives one beat a step.
 */
namespace Grimlarder.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Probe _owner;
    private int _beats;

    public RoutineTests()
    {
        _owner = new Probe(_stage);
        // The owner sits under a parent so that a test can hide an ancestor rather than the node
        // itself.
        _stage.Load(new Node("parent").With(new Node("child").With(_owner)));
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A wait is rounded up to whole steps: 0.02 seconds is 1.2 steps and takes 2. As a float 0.1
    /// is slightly more than a tenth, yet it must take 6 steps and not 7. Over 300 beats, an error
    /// of one step would show.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.02f, 2)]
    [InlineData(0.1f, 6)]
    [InlineData(0.3f, 18)]
    [InlineData(1.9f, 114)]
    public void AWaitTakesWholeStepsAndNeverDrifts(float seconds, int steps)
    {
        _owner.StartRoutine(Beat(seconds));
        _stage.Step(300 * steps - 1);
        Assert.Equal(299, _beats);
        _stage.Step();
        Assert.Equal(300, _beats);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void WhileTimeStandsStillOnlyWaitsForTheNextStepEnd(float timeScale, int holds)
    {
        var called = false;
        _owner.CallAfter(1, () => called = true);
        // The call is one step short of its second when time stops. The 100 frozen steps must not
        // count towards it, so it comes with the first step after time runs again.
        _stage.Step(59);

        (_stage.World.TimeScale, _stage.World.TimeHolds) = (timeScale, holds);
        _owner.StartRoutine(Beat(0));
        _stage.Step(100);
        Assert.Equal((false, 100), (called, _beats));

        (_stage.World.TimeScale, _stage.World.TimeHolds) = (1, 0);
        _stage.Step();
        Assert.True(called);
    }

    [Fact]
    public void StoppingEndsEveryCopyOnThatComponentAndNoOther()
    {
        var neighbour = new Probe(_stage);
        _owner.Node.With(neighbour);
        _owner.StartRoutine(EachStep);
        _owner.StartRoutine(EachStep);
        neighbour.StartRoutine(EachStep);
        _stage.Step();
        Assert.Equal(3, _beats);

        // Both copies on the owner end together, so the next step adds one beat, from the
        // neighbour on the same node.
        _owner.StopRoutine(EachStep);
        _stage.Step();
        Assert.Equal(4, _beats);
    }

    [Fact]
    public void HidingAnAncestorEndsRoutinesForGoodButDisablingDoesNot()
    {
        _owner.StartRoutine(EachStep);
        // A disabled component keeps its routine running, hence the one beat.
        _owner.Enabled = false;
        _stage.Step();
        Assert.Equal(1, _beats);

        _owner.Node.Parent!.Hide();
        // Starting under a hidden parent has no effect either, and showing the parent brings
        // neither routine back.
        _owner.StartRoutine(EachStep);
        _owner.Node.Parent.Show();
        _stage.Step(5);
        Assert.Equal(1, _beats);
    }

    [Fact]
    public void ARoutineGoesOnAtTheFirstStepAfterItsWorkHasEndedEvenBadly()
    {
        var work = new TaskCompletionSource();
        _owner.StartRoutine(Await());
        _stage.Step(5);
        work.SetException(new IOException());
        // The failed work does not resume the routine by itself; that waits for the next step. The
        // exception is not thrown into the routine, which goes on to its next line.
        Assert.Equal(0, _beats);
        _stage.Step();
        Assert.Equal(1, _beats);

        Routine Await()
        {
            yield return Wait.For(work.Task);
            _beats++;
        }
    }

    [Fact]
    public void ARoutineThatThrowsIsLoggedAndTheOthersGoOn()
    {
        _owner.CallAfter(0, () => throw new InvalidOperationException("spilt soup"));
        _owner.StartRoutine(EachStep);
        _stage.Step(3);
        Assert.Equal(3, _beats);
        Assert.Contains("spilt soup", Assert.Single(_stage.Errors));
    }

    private Routine EachStep() => Beat(0);

    private Routine Beat(float seconds)
    {
        while (true)
        {
            // The wait comes before the count, so the first beat falls at the end of the first
            // wait. The loop has no end of its own.
            yield return Wait.Seconds(seconds);
            _beats++;
        }
    }
}
