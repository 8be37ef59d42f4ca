namespace Grimlarder.Game;

// The loading page, which covers the screen from the tap until the kitchen opens.
internal abstract partial class LevelScreen
{
    private const int BarSteps = 50;

    /// <summary>How long each status line stands before the next; the last one stays.</summary>
    private static readonly float[] StatusSeconds = [1, 1, 1, 1.5f, 0];

    protected Node LoadingPage => Node["Loading_animation_pg"];

    /// <summary>Starts loading an unlocked level.</summary>
    protected virtual void Enter(int level)
    {
        Sounds.Play_btnSound();
        LoadingPage["lvl_no"].Text = Cards[level - 1]["lvl_no"].Text;
        LoadingPage.Show();
        loading_pg_languages();
        StartRoutine(fill_bar);
        StartRoutine(load_level_lbl);
    }

    /// <summary>Writes the tips and shows one of them. The first label is about to become the status line.</summary>
    private void loading_pg_languages()
    {
        var labels = LoadingPage["Labels"].Children;
        var chosen = World.Random.Next(1, labels.Count);
        foreach (var (index, label) in labels.Index())
        {
            label.Text = LevelSelectTexts.Tips[index].In(Language);
            label.Shown = index == chosen;
        }
    }

    private Routine fill_bar()
    {
        var barFill = LoadingPage["barBase/barFill"].Sprite;
        for (var step = 0; step <= BarSteps; step++)
        {
            barFill.FillAmount = (float)step / BarSteps;
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(0.2f);
        World.LoadScene(Kitchen.Scene);
    }

    private Routine load_level_lbl()
    {
        var label = LoadingPage["Labels/Label_1"];
        label.Show();
        foreach (var (status, seconds) in LevelSelectTexts.loading_text.Zip(StatusSeconds))
        {
            label.Text = status.In(Language);
            yield return Wait.Seconds(seconds);
        }
    }
}
