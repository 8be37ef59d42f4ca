/*
 * Serves one slice per drag: a press picks it up, the pointer moves it, and a release either
 * spends it on the last bun touched or lets OnFrame carry it home. Slices share one count through
 * Spares, so a press spawns a spare only if none is waiting.
 */
namespace Grimlarder.Game;

/// <summary>A tomato slice that is dragged onto a bun. Picking one up leaves a spare behind, one spare at a time.</summary>
internal sealed class tomato(string tomBunImg) : Component
{
    private Vector2 _home;
    private Node? _bun;
    private bool _isReturnBack;

    private Spares Source => World.Shared<Spares>();

    public static Node Slice(string tomBunImg) =>
        new Node("tomato").Ordered(1)
            .With(new Sprite("kitchen/tomato_slice"), new Collider(0.6f, 0.6f) { ReportsContacts = true }, new tomato(tomBunImg));

    protected override void OnStart() => _home = Node.Position;

    protected override void OnPress()
    {
        _isReturnBack = false;
        if (Source.tomato_counter == 0)
        {
            Source.tomato_counter = 1;
            // Ranks the held slice above the spare that now lies at the source.
            Node.Order = World.Spawn(Slice(tomBunImg).At(_home)).Order + 1;
        }
    }

    protected override void OnDrag(Vector2 pointer) => Node.Position = pointer;

    protected override void OnContactBegin(Node other) => _bun = other.Tag == "bun" ? other : _bun;

    protected override void OnRelease()
    {
        _isReturnBack = _bun is null;
        if (_bun is not null)
        {
            Source.tomato_counter = 0;
            _bun["burgerBun"].Sprite.Picture = tomBunImg;
            // OnContactBegin accepts only the tag "bun", so a filled bun is not picked up by later
            // contacts.
            _bun.Tag = "tomBun";
            Node.Hide();
            Node.Remove(0.5f);
        }
    }

    /// <summary>
    /// FlyHome is called only while the slice is returning, and its true ends the return.
    /// </summary>
    protected override void OnFrame() => _isReturnBack = _isReturnBack && !dragFunctionality.FlyHome(Node, _home);

    private sealed class Spares
    {
        /// <summary>1 while a spare waits at the source.</summary>
        public int tomato_counter { get; set; }
    }
}
