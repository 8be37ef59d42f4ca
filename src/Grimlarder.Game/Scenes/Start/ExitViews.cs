/*
 * Builds the exit, rating and feedback prompts, all hidden, and wires their buttons to
 * plinthar_engine, except that sending feedback goes to the form's own object. Captions are built
 * as empty strings and filled by the Translated elements that Says attaches, so they follow the
 * player's language. The submit buttons of the rating and feedback panels hand their own node to
 * the handler, where the other buttons built here call a plain action.
 */
namespace Grimlarder.Game;

/// <summary>The start-up object's prompts, which outlive the first scene. The back key closes all three at once.</summary>
internal static class ExitViews
{
    private const int MaxFeedbackLetters = 600;

    /// <summary>
    /// The order matters: list elements are evaluated from left to right, and As must have set
    /// rateUs before Feedback takes it.
    /// </summary>
    public static IEnumerable<Node> Prompts(plinthar_engine engine) =>
        [Exit(engine).Hidden(), RateUs(engine).Hidden().As(out var rateUs), Feedback(engine, rateUs).Hidden()];

    /// <summary>
    /// The cross and the No button share exit_no, so closing the prompt counts as staying. A
    /// button's caption is its "Label" child and the title lies under "prompt", hence the child
    /// paths given to Says.
    /// </summary>
    private static Node Exit(plinthar_engine engine) => Ui.Prompt(
        "Panel_exit", "", 440, 250,
        Ui.Picture("chef", "ui/chef_sad", -135, 2, 0.95f).With(new Animator(Motions.Sway(2))),
        Ui.Text("question", "", 68, 42, 240, 64, 22).Says(ExitTexts.LeaveQuestion),
        Ui.Button("rate_us", "", 68, -36, 190, 44, engine.rateus_btn, Ui.Purple).Says(ExitTexts.RateUs, "Label")
            .With(Ui.Picture("star", "ui/star", -72, 2, 0.6f)),
        Ui.Button("yes", "", -80, -119, 130, 48, engine.exit_yes, Ui.Red).Says(ExitTexts.Yes, "Label"),
        Ui.Button("no", "", 80, -119, 130, 48, engine.exit_no).Says(ExitTexts.No, "Label"),
        Ui.CloseButton("close", 440, 250, engine.exit_no)).Says(ExitTexts.Exit, "prompt/title");

    private static Node RateUs(plinthar_engine engine) => new Node("Panel_rate_us").With(
        Ui.Shade(),
        Ui.Panel("rate_us", 480, 280).With(
            Ui.Title("title", "", 134).Says(ExitTexts.RateUs),
            Ui.Text("question", "", 0, 66, 400, 36, 22).Says(ExitTexts.RateQuestion),
            new Node("rate").With(Enumerable.Range(1, 5).Select(number => Star(number, engine))),
            SubmitButton("submit", ExitTexts.Submit, -134, engine.rate_Yes_btn).With(Hint("Label2", 66, 400, 17).Says(ExitTexts.TapAStar)),
            Close(480, 280, engine.rate_No_btn)));

    private static Node Feedback(plinthar_engine engine, Node rateUs)
    {
        // The form is both attached to the panel and the target of the send button, so one
        // instance must serve for both. It is given the rating panel's node to work with.
        var form = new rateUs_feedBack(rateUs);
        return new Node("Panel_feedback").With(
            form,
            Ui.Shade(),
            Ui.Panel("Panel", 580, 370).With(
                Ui.Title("title", "", 179).Says(ExitTexts.Feedback),
                Ui.Text("question", "", 0, 126, 480, 30, 20).Says(ExitTexts.FeedbackQuestion),
                Ui.Frame("mail_box", "ui/inset", 0, 4, 510, 196).With(
                    new Collider(510, 196),
                    new TextBox(rateUs_feedBack.Placeholder, MaxFeedbackLetters),
                    Ui.Text("Label", "", 0, 0, 480, 176, 18)),
                SubmitButton("rate_submit", ExitTexts.Send, -179, form.SendEmail).With(Hint("feedBackText", 57, 510, 15).Hidden()),
                Close(580, 370, engine.feedBack_close)));
    }

    /// <summary>
    /// Centres the row on star 3: star 1 is at -152, star 3 at 0 and star 5 at 152. The number is
    /// also the node's name, which tells the stars apart. The filled star is a hidden child that
    /// pops in when shown.
    /// </summary>
    private static Node Star(int number, plinthar_engine engine) => Ui.Picture($"{number}", "ui/star_empty", (number - 3) * 76, 0, 1.5f).With(
        new Collider(48, 48),
        new Button(engine.rateUsStarsTap),
        Ui.Picture("fill", "ui/star").Hidden().With(new Animator(Motions.PopIn)));

    /// <summary>A button that passes itself to its handler.</summary>
    private static Node SubmitButton(string name, Phrase caption, float y, Action<Node> onClick)
    {
        // Ui.Button needs an action without arguments, so it gets an empty one, and Message then
        // carries the handler that takes the node.
        var button = Ui.Button(name, "", 0, y, 170, 50, static () => { }).Says(caption, "Label");
        button.Get<Button>().Message = onClick;
        return button;
    }

    /// <summary>A line that shakes each time it is shown.</summary>
    private static Node Hint(string name, float y, float width, float size) =>
        Ui.Text(name, "", 0, y, width, 40, size, Rgb.Gold).With(new Animator(Motions.Shake()));

    /// <summary>Keeps a node's label, or that of its child, in the player's language.</summary>
    private static Node Says(this Node node, Phrase phrase, string? child = null)
    {
        (child is null ? node : node[child]).With(new Translated(phrase));
        // Returns the node itself even when a child was given the phrase, so that further calls
        // chain on the parent.
        return node;
    }

    /// <summary>
    /// Puts the button's centre 12 in from the top right corner: a panel of 480 by 280 gives (228,
    /// 128).
    /// </summary>
    private static Node Close(float panelWidth, float panelHeight, Action onClick) =>
        Ui.RoundButton("close", "close", panelWidth / 2 - 12, panelHeight / 2 - 12, onClick, "red");
}
