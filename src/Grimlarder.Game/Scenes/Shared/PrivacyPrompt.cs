namespace Grimlarder.Game;

/// <summary>What the game does with the player's data: accepted at the first run, and there to be read again on the home screen.</summary>
internal static class PrivacyPrompt
{
    private const string PrivacyText =
        "Grimlarder keeps your progress and scores on this computer, and needs no account.\n\n"
        + "If this copy is set up with an ad server, that server is sent a random id and the kind of device you play on. "
        + "Feedback is mailed only when you press Send.";

    /// <summary>The hidden prompt, with one button, "prompt/accept".</summary>
    public static Node Build(string caption, Action onClick) => Ui.Prompt(
        "privacy_policy_prompt", "Your privacy", 560, 290,
        Ui.Picture("chef", "ui/chef", -190, 0).With(new Animator(Motions.Sway(2))),
        Ui.Text("text", PrivacyText, 68, 2, 360, 190, 17, align: Align.Left),
        Ui.Button("accept", caption, 0, -139, 170, 50, onClick)).Ordered(Layer.Prompt).Hidden();
}
