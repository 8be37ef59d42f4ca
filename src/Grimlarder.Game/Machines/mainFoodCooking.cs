namespace Grimlarder.Game;

/// <summary>A bowl of raw food: a tap puts one on the first free cooking place that is owned.</summary>
internal sealed class mainFoodCooking(Food food, Node[] cookingPlaces) : KitchenComponent
{
    protected override void OnPress()
    {
        var index = Array.FindIndex(cookingPlaces, place => place.Tag == SeatState.Empty);
        if (index < 0 || index >= Math.Max(Kitchen.IsVampireStyle ? 0 : 1, Kitchen.Pans.In(Prefs)))
        {
            return;
        }

        var place = cookingPlaces[index];
        place.Tag = SeatState.Filled;
        place["flames"].Show();
        World.Spawn(Dishes.GrillItem(Kitchen, food, place).Named($"{food.Kind}{index + 1}").At(place["food"].Position));
    }
}
