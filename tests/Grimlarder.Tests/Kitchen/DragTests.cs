/*
 * Drives pointer drags in a running kitchen and checks what the carried thing does where it is let
 * go, and on what it merely crosses. Most tests build a level through Cooking, make the food or
 * plates they need, drag with Rig and then read tags, names and prefs.
 * LevelState.isStoreOpenInGamePlay is raised around some steps to hold kitchen time still, and has
 * to be lowered again for food to cook. The tomato test builds a small scene of its own instead of
 * a level.
 */
using static Grimlarder.Tests.Cooking;

namespace Grimlarder.Tests;

public class DragTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADropLandsWhereItIsAimedWithThePointerOrWithTheItem(bool withItem)
    {
        // Three guests with two red dishes each take six plates in all, so the loops below fill
        // six.
        using var rig = Level(Kitchen.ZombieEvent, [OctopusRed, OctopusRed], [OctopusRed, OctopusRed], [OctopusRed, OctopusRed]);
        rig.Guest(3);
        // Time is held while the plates are made and sauced, so that the guests don't lose
        // patience meanwhile.
        rig.State().isStoreOpenInGamePlay = true;
        var plates = Enumerable.Range(0, 6).Select(_ =>
        {
            rig.Tap("generatePlate1");
            return rig.Plates()[^1];
        }).ToList();

        // A bottle is carried tipped over, so that it is seen 52 pixels above the pointer.
        foreach (var plate in plates.AsEnumerable().Reverse())
        {
            rig.Drag(Rig.PointOn(rig.Item("red_sas")), Aim(plate, 52));
            Assert.Equal("red_sas", plateFunctionality.dishName(plate));
        }

        foreach (var plate in plates)
        {
            // Food cooks only while time runs, so the hold is lifted for the cooking and restored
            // before the drop. The guests wait through it too, hence their patience is put back to
            // 90 after each plate.
            rig.State().isStoreOpenInGamePlay = false;
            var food = rig.Cooked();
            rig.State().isStoreOpenInGamePlay = true;
            rig.Drag(Rig.PointOn(food), Aim(plate, 56));
            Assert.Same(plate, food.Parent);
            Array.ForEach([1, 2, 3], seat => rig.Guest(seat).currentTym = 90);
        }

        foreach (var (i, plate) in plates.Index())
        {
            var guest = rig.Guest(i % 3 + 1);
            // Plates go round the seats in turn: plate 4 goes to seat 2 (4 % 3 + 1) as its second
            // dish (4 / 3 + 1), so two icons must then be served.
            rig.Drag(Rig.PointOn(plate), Aim(guest.Node, 56));
            Assert.Equal(i / 3 + 1, guest.Icons.Count(Tags.IsServed));
        }

        // With the item as the aim, the pointer is placed below the target by the height at which
        // the thing is carried, so that the picture and not the pointer is over it.
        Vector2 Aim(Node target, float carriedAbove) => Space.World.ToView(target.Position) - new Vector2(0, withItem ? carriedAbove : 0);
    }

    [Fact]
    public void ADragThatFitsInOneStepStillDrops()
    {
        using var rig = Level(Kitchen.Zombie, [Balloon]);
        var guest = rig.Guest();
        // Down and up are queued with no step between them, so the press and the release have to
        // be handled without a frame of dragging.
        rig.World.Input.Down(Rig.PointOn(rig.Item("ballon")));
        rig.World.Input.Up(Rig.PointOn(guest.Node));
        rig.Step(2);
        Assert.Equal("ordered+ball", guest.Icons[0].Tag);
    }

    [Theory]
    [InlineData("plate")]
    [InlineData("hat")]
    [InlineData("juice1")]
    [InlineData("red_soop")]
    public void TheWrongCustomerRefusesAndOnlyAServeRaisesPatience(string name)
    {
        using var rig = Level(Kitchen.ZombieEvent, [Balloon]);
        Array.ForEach(["generatePlate1", "JuiceData/juice1", "soupRed"], rig.Tap);
        // Seven seconds let the juice and the soup fill, so that they can be picked up.
        rig.Wait(7);
        var (guest, item) = (rig.Guest(), rig.Item(name));
        var home = item.Position;
        // With time held, patience stays at exactly 50 unless a drop changes it.
        rig.State().isStoreOpenInGamePlay = true;
        guest.currentTym = 50;

        rig.Drag(item, guest.Node);
        Assert.True(rig.World.Device.IsVibrating);
        rig.Wait(0.3f);
        Assert.Equal((1, home), (rig.TimesHeard("notCompatible"), item.Position));

        // This time the path crosses the guest and ends on the bin: the item is gone, and neither
        // the crossing nor the discard moves patience from 50.
        rig.Drag(Rig.PointOn(item), Rig.PointOn(guest.Node), Rig.PointOn(rig.Find("dustBin")));
        Assert.False(item.Exists());
        Assert.Equal(50, guest.currentTym);
    }

    /// <summary>
    /// The raise depends on the patience at the time of the serve: 79 gains 20 and 80 gains only 5,
    /// so the two rows pin both sides of the step.
    /// </summary>
    [Theory]
    [InlineData(79, 99)]
    [InlineData(80, 85)]
    public void AServeTakesTheLastMatchingIconAndRaisesPatience(float before, float after)
    {
        using var rig = Level(Kitchen.Zombie, [Candy3, Hat, Candy3]);
        var guest = rig.Guest();
        // One sweet in stock means that this serve uses up the last one, after which none may be
        // left on the counter.
        rig.Prefs.SetInt(ZombieKeys.Candy3Count, 1);
        (rig.State().isStoreOpenInGamePlay, guest.currentTym) = (true, before);
        rig.Drag(rig.Item("candy3"), guest.Node);

        Assert.Equal(["order+cupcake", "order+hat", "ordered+cupcake"], guest.Icons.Select(icon => icon.Tag));
        Assert.Equal((after, 0, 1), (guest.currentTym, rig.Prefs.GetInt(ZombieKeys.Candy3Count), rig.Prefs.GetInt(Counters.ChocoPudding)));
        Assert.Empty(rig.Items("candy3"));
    }

    [Fact]
    public void ABottlePoursOnceAndNeverOnItsWayToTheBin()
    {
        using var rig = Level(Kitchen.Zombie);
        rig.Tap("generatePlate1");
        var plate = rig.Plates()[0];
        // The path crosses the plate but ends on the bin, and the dish must stay unsauced: a
        // bottle pours where it is let go.
        rig.Drag(Rig.PointOn(rig.Item("green_sas")), Rig.PointOn(plate), Rig.PointOn(rig.Find("dustBin")));
        Assert.Equal("", plateFunctionality.dishName(plate));

        rig.Drag(rig.Item("green_sas"), plate);
        var second = rig.Item("green_sas");
        var home = second.Position;
        // The plate already has this sauce, so the second pour is refused and the bottle goes back
        // to where it stood.
        rig.Drag(second, plate);
        rig.Wait(0.3f);
        Assert.Equal(("green_sas", home), (plateFunctionality.dishName(plate), second.Position));

        rig.Click(Rig.PointOn(second));
        rig.World.Input.Down(Rig.PointOn(second));
        rig.Wait(0.5f);
        Assert.True(second.Sprite.Enabled);
    }

    [Fact]
    public void EveryOrderIconIsDistinctAndThePlateTakesItsName()
    {
        Assert.Equal(34, Enumerable.Range(0, 34).Select(code => OrderIcons.Icon(Kitchen.Zombie, code).Name).Distinct().Count());
        Assert.Equal(
            ["candy1", "candy2", "candy3", "soup1", "soup2", "soup3", "fryItem", "bat"],
            Enumerable.Range(24, 8).Select(code => OrderIcons.Icon(Kitchen.Vampire, code).Name));

        using var rig = Level(Kitchen.Zombie);
        var plate = rig.Plated();
        // Green is poured before yellow, yet the name lists yellow first: it follows a fixed
        // order, not that of pouring, which lets it match the icon's name.
        rig.Drag(rig.Item("green_sas"), plate);
        rig.Drag(rig.Item("yellow_sas"), plate);
        rig.Tap(plate);
        Assert.Equal("octopus+yellow_sas+green_sas", plate.Name);
        Assert.Equal(plate.Name, OrderIcons.Icon(Kitchen.Zombie, 6).Name);
    }

    [Fact]
    public void ATomatoSliceGoesOntoABunOnceAndLeavesOneSpare()
    {
        using var rig = new Rig { Save = Saves.TutorialsDone }.ToHome();
        rig.World.Scenes["burgers"] = _ =>
        [
            tomato.Slice("zombie/plate_stack").At(-4, 0),
            new Node("bun", 4, 0).Tagged("bun").With(new Collider(1, 1), new Node("burgerBun").With(new Sprite("zombie/plate"))),
        ];
        var (source, bun) = (Rig.PointOn(rig.Open("burgers").Find("tomato")), rig.Find("bun"));

        // Let go over nothing, the slice returns. Two slices at -4 are the source and its one
        // spare.
        rig.Drag(source, Vector2.Zero);
        rig.Wait(0.5f);
        Assert.Equal([-4f, -4f], Slices());
        // Crossing the bun is enough for a slice, unlike a bottle: the path ends elsewhere, and
        // the bun still changes its tag and takes the slice's picture.
        rig.Drag(source, Rig.PointOn(bun), Vector2.Zero);
        Assert.Equal(("tomBun", "zombie/plate_stack"), (bun.Tag, bun["burgerBun"].Sprite.Picture));
        // The bun is already topped, so this slice goes back and the count stays at two.
        rig.Drag(source, Rig.PointOn(bun));
        rig.Wait(0.5f);
        Assert.Equal([-4f, -4f], Slices());

        IEnumerable<float> Slices() => rig.World.Root.Children.Where(node => node is { Name: "tomato", Shown: true }).Select(node => node.Position.X);
    }
}
