/*
 * Runs the areas in the order listed, all through one camera, which replaces its window whenever
 * the rig or its launch changes.
 */
using static SDL.SDL3;

namespace Grimlarder.Playtest;

/// <summary>Photographs every screen and prompt, an area of the game at a time.</summary>
internal static partial class Shots
{
    private static readonly Action<Camera>[] Areas =
        [Start, Home, LevelSelect, Kitchens, LevelPrompts, Stores, Download, Managers, Achievements, Event, Ads];

    public static void Take(string folder, LanguageCode language, int width, int height, string? onlyArea)
    {
        // Keeps a video driver chosen from outside, and otherwise draws offscreen. This has to
        // come before the first window.
        if (SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }

        using var camera = new Camera(folder, language, width, height);
        // Areas go by their method names in any letter case, so "kitchens" runs Kitchens alone. A
        // name that matches nothing takes no shots and raises no error.
        foreach (var area in Areas.Where(area => onlyArea is null || area.Method.Name.Equals(onlyArea, StringComparison.OrdinalIgnoreCase)))
        {
            area(camera);
        }
    }
}
