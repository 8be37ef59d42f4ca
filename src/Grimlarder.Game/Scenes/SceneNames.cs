/*
 * Keeps the scene names in one place and tells the played scenes from the rest. Spellings differ
 * from the constants' own names, so refer to the constants.
 */
namespace Grimlarder.Game;

internal static class SceneNames
{
    public const string Engine = "engine";
    public const string Home = "home_new";

    /// <summary>The same hub, with gift boxes in place of the bonus calendar.</summary>
    public const string OldHome = "home";
    public const string ZombieLevels = "LevelScreen_jombie";
    public const string VampireLevels = "LevelScreen_vamp";
    public const string EventLevels = "LevelScreen_Event";
    public const string ZombieRestaurant = "JombieRestaurant";
    public const string VampireRestaurant = "VampireRestaurant";
    public const string ZombieEvent = "Jombie_Event";
    public const string VampireEvent = "Vampire_Event";
    public const string ZombieStore = "store_jombie";
    public const string VampireStore = "store_vamp";

    /// <summary>
    /// The match is exact, case included, and null gives false. A new play scene must be added here
    /// too.
    /// </summary>
    public static bool IsPlayScene(string scene) => scene is ZombieRestaurant or VampireRestaurant or ZombieEvent or VampireEvent;
}
