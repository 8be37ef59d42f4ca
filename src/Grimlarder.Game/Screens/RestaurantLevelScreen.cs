/*
 * Adds the parts that a restaurant has beyond a plain level screen. A tap on an unlocked card
 * reaches Enter, which asks the store catalogue for a closed gate: if there is one, the player
 * gets a prompt and a moving store button, otherwise the base class starts the loading page. The
 * counters are read from the save once, in OnCreate, after the base class has built the cards.
 */
namespace Grimlarder.Game;

/// <summary>A restaurant's level select screen, which also has counters, stars, a store and gates that lead to it.</summary>
internal abstract class RestaurantLevelScreen(Kitchen kitchen, string islandOpenKey) : LevelScreen(kitchen)
{
    /// <summary>
    /// Read at the count of open levels less one; the 45 entries cover 1 to 45 open levels.
    /// </summary>
    protected override float[] scroll_pos_juice { get; } =
    [
        0, 0, 0.0221997f, 0.0469912f, 0.0717827f, 0.0965742f, 0.1213657f, 0.1461572f, 0.1709488f, 0.1957403f, 0.2205318f, 0.2453233f,
        0.2701148f, 0.2949063f, 0.3196979f, 0.3444894f, 0.3692809f, 0.3940724f, 0.4190306f, 0.4436554f, 0.4684469f, 0.4932384f, 0.5180300f,
        0.5428214f, 0.5676130f, 0.5924045f, 0.6171960f, 0.6419875f, 0.6667790f, 0.6893167f, 0.7118546f, 0.7343923f, 0.7569300f, 0.7794678f,
        0.8020055f, 0.8245432f, 0.8470810f, 0.8696188f, 0.8921564f, 0.9146942f, 0.9372320f, 0.9597697f, 0.9823074f, 1, 1,
    ];

    private storeCatalogue Catalogue => storeCatalogue.Of(Kitchen.Set);

    private Node StoreButton => Node["mode_panel_beach/store_btn"];

    public void store_newIsland()
    {
        // The button does nothing, not even a click sound, until the save has this restaurant's
        // flag.
        if (Prefs.GetBool(islandOpenKey))
        {
            Sounds.Play_btnSound();
            OpenStore();
        }
    }

    protected virtual void OpenStore()
    {
        // Set before the scene changes, so that the store knows where to return; LevelScreen
        // clears it in OnCreate.
        World.Shared<StoreVisit>().isFromLevelScreen = true;
        World.LoadScene(Catalogue.Scene);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node["coin_pill/total_cash_new"].Text = $"{Prefs.GetInt(Keys.TotalCash)}";
        Node["star_pill/currentStarLbl"].Text = $"{Prefs.GetInt(Kitchen.Set.TotalStarsKey)}";
        Widgets.ShowExperience(Node["xp_pill/xp_bar_new"]);
    }

    protected override void ShowStars(Node card, int earned)
    {
        // Follows the earning order, not the numbers in the names: 2 earned stars light Star1 and
        // Star3.
        foreach (var (index, star) in StarNames.Index())
        {
            card[star][star].Shown = index < earned;
        }
    }

    protected override void Enter(int level)
    {
        var prompt = WindowPanel["level_tut"];
        // Clears the prompt of an earlier tap, which would otherwise stay up when this level is
        // free to load.
        prompt.Hide();
        if (Catalogue.ClosedGate(level, Prefs) is { } gate)
        {
            showTutorial(prompt, gate);
        }
        else
        {
            StoreButton.Animator.Enabled = false;
            base.Enter(level);
        }
    }

    /// <summary>Says what has to be bought first, and points to the store.</summary>
    private void showTutorial(Node prompt, StoreGate gate)
    {
        Sounds.PlayRestaurantBuyPrompt();
        StoreButton.Animator.Enabled = true;
        prompt[OnTutEnable.Words].Text = level_tut_language(gate);
        prompt.Show();
    }

    private string level_tut_language(StoreGate gate) => store_language.GatePrompt(Catalogue, gate, Language);
}
