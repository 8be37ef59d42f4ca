namespace Grimlarder.Game;

/// <summary>Flickers its node's sprite every few seconds. Eyes stay open between flickers, except in the first scene, where they stay dark.</summary>
internal sealed class eye_anim : Component
{
    // The seconds that the sprite spends in its resting state and in the other one, by turns.
    private static readonly float[] LongFlicker = [0.08f, 0.04f, 0.09f, 0.04f, 0.08f, 0.02f, 0.05f, 0.07f];
    private static readonly float[] ShortFlicker = [0.08f, 0.04f, 0.05f, 0.07f];

    protected override void OnStart() => StartRoutine(
        World.SceneName != SceneNames.Engine ? BlinkLightingAnim(waiting_time: 2, LongFlicker, restsShown: true)
        : Node.Name == "eye_z" ? BlinkLightingAnim(waiting_time: 1, ShortFlicker, restsShown: false)
        : BlinkLightingAnim(waiting_time: 2, LongFlicker, restsShown: false));

    private Routine BlinkLightingAnim(int waiting_time, float[] flicker, bool restsShown)
    {
        var img = Node.Sprite;
        while (true)
        {
            yield return Wait.Seconds(waiting_time);
            for (var i = 0; i < flicker.Length; i++)
            {
                img.Enabled = i % 2 == 0 ? restsShown : !restsShown;
                yield return Wait.Seconds(flicker[i]);
            }

            img.Enabled = restsShown;
            waiting_time = World.Random.Next(2, 5);
        }
    }
}
