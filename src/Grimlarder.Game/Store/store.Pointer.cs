namespace Grimlarder.Game;

// The level pointer, which leads the player to the item that the current level introduces.
internal sealed partial class store
{
    /// <summary>The hand. It moves onto the buy button that it points at, so it is never seen on another item's.</summary>
    private Node prompt_indication2 => field ??= extra["prompt_indication2"];

    /// <summary>The shopkeeper's speech bubble.</summary>
    private Node prompt_indication => extra["prompt_indication"];

    private void PointAtMissingItem()
    {
        if (catalogue.ClosedGate(World.Progress(catalogue.Set).currentLevel, Prefs) is not { } gate)
        {
            return;
        }

        var view = ViewOf(catalogue[gate.Item]);
        var tab = _food.Items.Contains(view) ? _food : _machines;
        ShowTab(tab);
        tab.Select(view);
        tab.List["Scroll View"].Get<ScrollView>().Reveal(view.Card);
        view.Detail["buy_btn"].Add(prompt_indication2);
        StartRoutine(prompt_indication_enter(gate));
    }

    private Routine prompt_indication_enter(StoreGate gate)
    {
        yield return Wait.Seconds(0.5f);

        // A quick player may have bought it already.
        prompt_indication2.Shown = prompt_indication.Shown = !gate.IsMet(Prefs);
        prompt_indication[OnTutEnable.Words].Text = store_language.level_tut_language(catalogue, gate, Language);
    }

    private Routine prompt_indication_exit()
    {
        yield return Wait.Frame;
        HidePointer();
    }

    private void HidePointer() => prompt_indication2.Shown = prompt_indication.Shown = false;
}
