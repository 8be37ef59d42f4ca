namespace Grimlarder.Game;

/// <summary>Words its node's label in the player's language each time it is shown, for a prompt that outlives a change of language.</summary>
internal sealed class Translated(Phrase phrase) : GameComponent
{
    protected override void OnShow() => Node.Text = phrase.In(Language);
}
