namespace Grimlarder.Game;

/// <summary>
/// The prompt "languageSelectPrompt", of the first run and of the home screen. A tap on a language stores it at once.
/// Whenever it is shown it ticks the stored one.
/// </summary>
internal sealed class LanguagePicker : GameComponent
{
    private const float Width = 560, Height = 330;

    public static IReadOnlyList<Choice> Choices { get; } =
    [
        new(LanguageCode.English, "english", "English", "Language"),
        new(LanguageCode.Spanish, "spanish", "Español", "idioma"),
        new(LanguageCode.French, "french", "Français", "la langue"),
        new(LanguageCode.Russian, "russian", "Русский", "язык"),
        new(LanguageCode.Indonesian, "Indonesian", "Indonesia", "bahasa"),
        new(LanguageCode.Portuguese, "Portuguese", "Português", "língua"),
        new(LanguageCode.Thai, "thai", "ไทย", "ภาษา"),
        new(LanguageCode.Latin, "latin", "Latina", "Language"),
        new(LanguageCode.Chinese, "chinese", "中文", "语言"),
    ];

    /// <summary>The hidden prompt. Its buttons "close" and "ok" and the back key call <paramref name="onClose"/>, which hides it.</summary>
    public static Node Build(Action onClose)
    {
        var picker = new LanguagePicker();
        return new Node("languageSelectPrompt").Ordered(Layer.Prompt).Hidden()
            .With(
                picker,
                Ui.Pop(),
                Ui.Shade(),
                Ui.Frame("prompt", "ui/panel", 0, 0, Width, Height).With(Ui.Title("language_text", Choices[0].Heading, Height / 2 - 6)),
                Ui.CloseButton("close", Width, Height, onClose),
                Ui.Button("ok", "OK", 0, -Height / 2 + 6, 150, 48, onClose))
            .With(Choices.Select((choice, i) => Card(choice, (i % 3 - 1) * 168, 76 - i / 3 * 74, () => picker.select_btn(choice))));
    }

    protected override void OnShow() => Mark(Choices.FirstOrDefault(choice => choice.Code == Language) ?? Choices[0]);

    private static Node Card(Choice choice, float x, float y, Action onClick) =>
        Ui.Frame(choice.NodeName, "ui/card", x, y, 158, 64).With(
            new Collider(158, 64),
            new Button(onClick),
            Ui.Picture("flag", $"ui/flag_{choice.NodeName.ToLowerInvariant()}", -48, 0, 1.15f),
            Ui.Text("Label", choice.NativeName, 25, 0, 92, 40, 17, align: Align.Left),
            Ui.Picture("tick", "ui/tick", 68, 25, 1.1f).With(new Animator(Motions.PopIn)));

    private void select_btn(Choice choice)
    {
        Sounds.Play_btnSound();
        Prefs.SetInt(Keys.Language, (int)choice.Code);
        Mark(choice);
    }

    private void Mark(Choice chosen)
    {
        Node["prompt/language_text"].Text = chosen.Heading;
        foreach (var choice in Choices)
        {
            var card = Node[choice.NodeName];
            card["tick"].Shown = choice == chosen;
            card.Sprite.Picture = choice == chosen ? "ui/card_selected" : "ui/card";
        }
    }

    /// <param name="Heading">The picker's title while this language is chosen.</param>
    internal sealed record Choice(LanguageCode Code, string NodeName, string NativeName, string Heading);
}
