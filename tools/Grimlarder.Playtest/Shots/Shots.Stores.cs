/*
 * Photographs the zombie and vampire stores: as a newcomer sees them, over a level, and with each
 * item on show. InStore prepares a rig with chosen progress and coins and opens the store, and the
 * other methods tap their way on from there.
 */
namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void Stores(Camera camera)
    {
        foreach (var (set, firstGate) in new[] { (LevelSet.Zombie, 2), (LevelSet.Vampire, 3) })
        {
            NewcomersStore(camera, storeCatalogue.Of(set), firstGate);
            EveryItem(camera, storeCatalogue.Of(set));
        }

        using var rig = InStore(camera, storeCatalogue.Of(LevelSet.Zombie), level: 32, coins: 9000, tapped: 32);
        camera.Take(rig, "store_jombie_pointer_soda");
    }

    /// <summary>
    /// The same rig goes from the pointer to the apology for an upgrade that 1000 coins don't
    /// cover, then to the plain store. After that it opens the store from within level 1, with the
    /// coins raised to 3000 so that the pans can be bought.
    /// </summary>
    private static void NewcomersStore(Camera camera, storeCatalogue catalogue, int level)
    {
        using var rig = InStore(camera, catalogue, level, coins: 1000, tapped: level);
        camera.Take(rig, $"{catalogue.Scene}_pointer");
        rig.Upgrade(catalogue, catalogue.Foods[0]);
        rig.Wait(0.5f);
        camera.Take(rig, $"{catalogue.Scene}_sorry");
        rig.Tap("sry_panel/prompt/no_btn");
        camera.Take(rig, catalogue.Scene);

        rig.OpenLevel(Kitchen.All.First(kitchen => kitchen.Set == catalogue.Set), 1).OpenStoreFromLevel();
        rig.Prefs.SetInt(Keys.TotalCash, 3000);
        rig.Buy(catalogue, catalogue["upgrade_pans"]);
        camera.Take(rig, $"{catalogue.Scene}_over_level");
    }

    /// <summary>The items in turn: untouched, bought once, and with all bought that can be.</summary>
    private static void EveryItem(Camera camera, storeCatalogue catalogue)
    {
        using var rig = InStore(camera, catalogue, level: 34, coins: 900_000, tapped: 0);
        foreach (var (index, item) in catalogue.Items.Index())
        {
            var detail = rig.Browse(catalogue, item);
            // The position in the catalogue picks the state: items 0, 1, 2, 3 get 0, 1, 5 and 0
            // rounds.
            for (var round = 0; round < (index % 3 == 2 ? 5 : index % 3); round++)
            {
                // The paths are looked up one at a time, so the upgrade button is sought only
                // after the buy button has been dealt with. One round can therefore both buy and
                // upgrade.
                foreach (var button in new[] { "buy_btn", "upgrade_data/upgrade_btn" }.Select(path => detail.TryChild(path)))
                {
                    if (button is not null && rig.CanPress(button))
                    {
                        rig.Tap(button);
                    }
                }
            }

            rig.Wait(1);
            camera.Take(rig, $"{catalogue.Scene}_item_{item.Name}");
        }
    }

    /// <summary>
    /// The caller owns the rig and must dispose of it.
    /// </summary>
    private static Rig InStore(Camera camera, storeCatalogue catalogue, int level, int coins, int tapped)
    {
        var rig = camera.Rig(prefs =>
        {
            Saves.TutorialsDone(prefs);
            Saves.Reach(prefs, catalogue.Set, level);
            Saves.Coins(prefs, coins);
        }).ToHome();
        // Set before the store is opened, as if that level had just been tapped; 0 stands for no
        // level.
        rig.World.Progress(catalogue.Set).currentLevel = tapped;
        rig.Open(catalogue.Scene).Wait(1.2f);
        return rig;
    }
}
