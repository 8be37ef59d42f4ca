/*
 * Checks the sound player and the random background tune on a bare stage, without the rest of the
 * game. The constructor provides the engine that holds the sound switches, a test loads a scene
 * with a player in it, and the stage's voices show what was started, at what gain, and whether it
 * has ended.
 */
namespace Grimlarder.Tests;

public sealed class SoundControllerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly plinthar_engine _engine;

    public SoundControllerTests() => _engine = _stage.World.Provide(new plinthar_engine(storePage: null));

    /// <summary>
    /// Looked up anew at each use, because loading another scene puts that scene's player in its
    /// place.
    /// </summary>
    private SoundController Sounds => _stage.World.Service<SoundController>();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EachOfTheTwentyEffectsPlaysAClipOfItsOwnAndAllRingTogether()
    {
        _stage.Load(Widgets.SoundPlayer());
        // Reflection finds the public methods by their prefix and calls them without arguments. A
        // new Play method is therefore covered by itself, but it also changes the count of 20
        // expected below.
        foreach (var play in typeof(SoundController).GetMethods().Where(method => method.Name.StartsWith("Play")))
        {
            play.Invoke(Sounds, null);
        }

        Assert.Empty(_stage.Errors);
        Assert.Equal(20, _stage.Voices.Where(voice => voice is { Ended: false, Gain: 1 }).DistinctBy(voice => voice.Clip).Count());

        // Only the first is on the first source.
        Sounds.Node.Get<AudioSource>().Mute = true;
        Assert.Same(_stage.Voices[0], Assert.Single(_stage.Voices, voice => voice.Gain == 0));
        // This one call ends every voice started above, not just a single effect.
        Sounds.stopColdrinkSound();
        Assert.All(_stage.Voices, voice => Assert.True(voice.Ended));
    }

    [Fact]
    public void ANewScenesPlayerTakesOverAndWithSoundOffBothItsSourcesAreMute()
    {
        _stage.Load(Widgets.SoundPlayer());
        _engine.isSound = false;
        _stage.Load(Widgets.SoundPlayer("sounds/zombie_tune"));
        Sounds.PlayStar();
        Sounds.PlayStar2();
        // The scene's tune comes first and keeps its gain, as isSound governs just the effects;
        // the two zeros are the stars.
        Assert.Equal([1, 0, 0], _stage.Voices.Select(voice => voice.Gain));
    }

    [Fact]
    public void MinimisingStopsTheMusicAndComingBackStartsItAgain()
    {
        _stage.Load(Widgets.SoundPlayer("sounds/zombie_tune"));
        _stage.World.SetAppPaused(true);
        _stage.World.SetAppPaused(false);
        // The tune comes back as a second voice from the start; the one that was stopped stays
        // ended.
        Assert.Equal([true, false], _stage.Voices.Select(voice => voice.Ended));
    }

    [Fact]
    public void TheLastOfSeveralTunesIsNeverDrawn()
    {
        string[] tunes = ["sounds/menu_tune", "sounds/zombie_tune", "sounds/event_tune"];
        // Thirty nodes each draw one of the three tunes. With that many draws both of the first
        // two are all but certain to turn up, and the third must not.
        _stage.Load([.. Enumerable.Range(0, 30).Select(_ => new Node("BG").With(new AudioSource(), new changeRandomBGSOUND(tunes)))]);
        Assert.Equal(tunes[..2], _stage.Voices.Select(voice => voice.Clip).Distinct().Order());
    }
}
