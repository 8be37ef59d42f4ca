/*
 * Plays a scene's sound effects through two audio sources and controls a third that carries the
 * music. The named methods each pass a clip path to Play, which picks the source. On creation the
 * controller registers itself with World and copies the player's sound switches onto the sources.
 * A separate component, changeRandomBGSOUND, picks a tune at random and starts it on its own
 * node's source.
 */
namespace Grimlarder.Game;

/// <summary>A scene's player of effects, and the keeper of its music. Callers use the one that was created last.</summary>
internal sealed class SoundController(AudioSource first, AudioSource second, AudioSource bgAudio) : GameComponent
{
    public void PlaycoldrinkReady() => Play("sounds/itemReady");

    public void PlaycocoSound() => Play("sounds/cocoSound");

    public void Playdustbin_sound() => Play("sounds/dustbin_sound");

    public void PlayThiefSinkSOund() => Play("sounds/thiefSinkSound");

    public void PlayItemCanNotBePlaced() => Play("sounds/itemCanNotBePlaced");

    public void PlayRestaurantBuyPrompt() => Play("sounds/restaurant_buy_prompt");

    public void PlayStoreItemBuy() => Play("sounds/store_item_buy");

    public void PlayCoinCollect() => Play("sounds/coinCollect");

    public void PlaylevelFail() => Play("sounds/levelFail");

    public void PlaypromptCome() => Play("sounds/promptCome");

    public void PlaypromptExit() => Play("sounds/promptExit");

    public void PlaycoinIncrease() => Play("sounds/coinIncrease");

    public void PlaynotCompatible() => Play("sounds/notCompatible");

    public void PlayplatePlaces() => Play("sounds/platePlaces");

    public void PlayStar() => Play("sounds/star");

    public void PlayStar2() => Play("sounds/star2");

    public void PlayStar3() => Play("sounds/star3");

    public void PlayClickSound() => Play("sounds/ClickSound");

    public void Play_btnSound() => Play("sounds/btn_sound");

    public void PlaylevelCompleted()
    {
        // Silences the music under the victory clip. Volume is separate from Mute, so
        // ApplySwitches does not bring the music back, and nothing else in this class raises it.
        bgAudio.Volume = 0;
        Play("sounds/levelCompleted");
    }

    /// <summary>Stops every effect.</summary>
    public void stopColdrinkSound()
    {
        // Both sources are stopped because Play may have put a clip on either, so this cuts off
        // other effects too, not just one.
        first.Stop();
        second.Stop();
    }

    /// <summary>Mutes the effects and the music by the player's switches.</summary>
    public void ApplySwitches()
    {
        // The switches are read only when this runs, so it must be called again after either one
        // changes.
        first.Mute = second.Mute = !Engine.isSound;
        bgAudio.Mute = !Engine.isBGSound;
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        ApplySwitches();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            bgAudio.Stop();
        }
        else
        {
            // Runs on resume even with the music switched off; Mute is left as it was, so the
            // switch still holds.
            bgAudio.Play();
        }
    }

    /// <summary>
    /// Falls back to the second source while the first is busy. The second is not checked, so a
    /// third effect at the same moment goes there as well.
    /// </summary>
    private void Play(string clip) => (first.IsPlaying ? second : first).PlayOneShot(clip);
}

/// <summary>Starts one of the tunes on its node's audio source. The last of several is never drawn.</summary>
internal sealed class changeRandomBGSOUND(params string[] bgMusics) : Component
{
    protected override void OnStart()
    {
        var source = Node.Get<AudioSource>();
        // The upper bound of Next is exclusive: three tunes give Next(2), so index 0 or 1. A
        // single tune gives Next(0), which is 0, and that tune plays.
        source.Clip = bgMusics[World.Random.Next(bgMusics.Length - 1)];
        source.Play();
    }
}
