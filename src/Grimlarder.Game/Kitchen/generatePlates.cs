namespace Grimlarder.Game;

/// <summary>The plate stack: a tap lays a plate in the lowest free slot that is owned.</summary>
internal sealed class generatePlates(Node[] platePos) : KitchenComponent
{
    private readonly Node?[] _plates = new Node?[platePos.Length];

    protected override void OnPress()
    {
        var slot = Array.FindIndex(_plates, plate => !plate.Exists());
        if (slot < 0 || slot >= Math.Max(1, Kitchen.Plates.In(Prefs)))
        {
            Sounds.PlayItemCanNotBePlaced();
            return;
        }

        _plates[slot] = World.Spawn(Dishes.Plate(Kitchen).At(platePos[slot].Position));
        Sounds.PlayplatePlaces();
    }
}

/// <summary>Keeps a soup's bowls at their places, setting out an empty one whenever one is gone.</summary>
internal sealed class BowlRack(Soup soup, Node[] places) : KitchenComponent
{
    private readonly Node?[] _bowls = new Node?[places.Length];

    /// <summary>The place of the first empty bowl, or -1.</summary>
    public int FreeSlot => Array.FindIndex(_bowls, bowl => bowl.Exists() && bowl.Name != soup.Name);

    public void Fill(int slot)
    {
        var bowl = _bowls[slot]!;
        bowl.Name = soup.Name;
        bowl.Sprite.Picture = Dishes.SoupPicture(Kitchen, soup);
        bowl.Collider.Enabled = true;
        bowl.Reshow();
    }

    /// <summary>Shakes the full bowls, to show why no more soup is made.</summary>
    public void Pulse()
    {
        foreach (var bowl in _bowls.Where(bowl => bowl.Exists()))
        {
            bowl!.Animator.Play(Dishes.Nudge);
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < _bowls.Length; i++)
        {
            if (!_bowls[i].Exists() && i < soup.Bowls.In(Prefs))
            {
                _bowls[i] = World.Spawn(Dishes.EmptyBowl(Kitchen, soup).At(places[i].Position));
                Sounds.PlayplatePlaces();
            }
        }
    }
}
