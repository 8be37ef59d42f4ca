/*
 * Checks the pointer, a bubble with words and a hand, that leads a player in the store to the item
 * that a level's gate demands. The tests prepare a save through Shopper and open the store as if a
 * level's card had been tapped, since the pointer depends on that level. They then buy, run out of
 * coins or switch language, and look at whether the pointer stays and what it says.
 */
namespace Grimlarder.Tests;

public sealed class StorePointerTests
{
    private const string Bubble = "prompt_indication", Hand = "prompt_indication2", Words = $"{Bubble}/{OnTutEnable.Words}";

    [Theory]
    [InlineData("jombie")]
    [InlineData("vamp")]
    public void EveryGateIsOpenedByTheButtonThatThePointerIsOn(string set)
    {
        var catalogue = Shopper.Catalogue(set);
        using var rig = Shopper.AtHome(catalogue, coins: 500_000);
        foreach (var gate in catalogue.Gates)
        {
            Saves.Reach(rig.Prefs, catalogue.Set, gate.Level);
            Assert.Equal(0.5f, rig.Visit(catalogue, gate.Level).UntilShown(Bubble), 0.02f);
            // The hand hangs under the button that it points at, and that button's parent bears
            // the item's name, so the item is read off the screen and not from the gate.
            var button = rig.Find(Hand).Parent!;
            var item = catalogue[button.Parent!.Name];
            var (lit, unlit) = catalogue.Foods.Contains(item) ? ("food_btn", "Machine_btn") : ("Machine_btn", "food_btn");
            Assert.Equal((store.mainbtnselect_Img, store.mainbtnUnselect_Img), (rig.Find(lit).Sprite.Picture, rig.Find(unlit).Sprite.Picture));
            Assert.True(rig.CanPress(item.ListName), $"{item.ListName} is locked or out of view");
            Assert.Equal(storeItemObject.selected_btnImg, rig.Find(item.ListName).Sprite.Picture);

            rig.Tap(button);
            Assert.Equal((gate.Level, true, false), (gate.Level, gate.IsMet(rig.Prefs), rig.Shows(Bubble) || rig.Shows(Hand)));
            // One second outlasts the 0.5 after which the pointer would appear, so its absence
            // shows that a met gate brings none.
            rig.Visit(catalogue, gate.Level).Wait(1);
            Assert.Equal((false, true), (rig.Shows(Bubble), rig.Shows(catalogue.Foods[0].Name)));
        }
    }

    [Fact]
    public void ThePointerOutlastsUpgradesAndPlatesButNotOtherPurchasesOrARefusal()
    {
        var catalogue = Shopper.Zombie;
        // The purchases below cost 8000, 2500 and 2000, which leaves 500 of the 13,000 coins: too
        // few for the red soup at 800, so that one is refused.
        using var rig = Shopper.AtHome(catalogue, coins: 13_000).Visit(catalogue, 2);
        rig.Upgrade(catalogue, catalogue["upgrade_octopus"]);
        rig.Buy(catalogue, catalogue["Buy_plate1"]);
        Assert.True(rig.Shows(Bubble));
        rig.Buy(catalogue, catalogue["Buy_hat"]);
        Assert.False(rig.Shows(Bubble));

        rig.Visit(catalogue, 2).Buy(catalogue, catalogue["Buy_redSoup"]);
        Assert.True(rig.Shows(Bubble));
        rig.Tap(Shopper.CloseSorry);
        Assert.False(rig.Shows(Bubble) || rig.Shows(Hand));
    }

    [Fact]
    public void NothingPointsAtWhatAQuickPlayerHasBoughtAlready()
    {
        using var rig = Shopper.AtHome(Shopper.Zombie).Visit(Shopper.Zombie, 2);
        // Bought before the pointer's half second is over; the wait then runs past the moment when
        // it would have appeared.
        rig.Tap("Buy_redSoup/buy_btn");
        rig.Wait(1);

        Assert.False(rig.Shows(Bubble));
    }

    [Theory]
    [InlineData("jombie", 2, 1, "Buy Red Boiler from here")]
    [InlineData("jombie", 2, 7, "Buy Red Boiler from here")]
    [InlineData("vamp", 22, 9, "First buy barrybina Sauce from here")]
    [InlineData("jombie", 22, 8, "Green hic a PRAEFURNIUM")]
    [InlineData("jombie", 32, 4, "Купите здесь: «Автомат с газировкой» (красная газировка)")]
    public void ThePointerSpeaksThePlayersLanguageOrElseEnglish(string set, int level, int language, string words)
    {
        var catalogue = Shopper.Catalogue(set);
        using var rig = Shopper.AtHome(catalogue);
        rig.Prefs.SetInt(Keys.Language, language);
        rig.Visit(catalogue, level).UntilShown(Bubble);

        Assert.Equal(words, rig.Find(Words).Text);
    }
}
