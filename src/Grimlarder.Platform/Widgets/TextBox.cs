using System.Globalization;

namespace Grimlarder.Platform;

/// <summary>Takes typed text once it is pressed, and shows it in the label of its child "Label".</summary>
public sealed class TextBox(string placeholder, int maxLength) : Component
{
    /// <summary>What was typed, without the placeholder or the caret.</summary>
    public string Text { get; set; } = "";

    private bool HasFocus => World.Input.Focus == this;

    internal void Type(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (letter.Value == '\b')
            {
                Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];
            }
            else if (Text.Length < maxLength)
            {
                Text += letter;
            }
        }
    }

    protected override void OnShow() => OnLateFrame();

    protected override void OnHide()
    {
        if (HasFocus)
        {
            World.Input.Focus = null;
            OnLateFrame();
        }
    }

    protected internal override void OnPress() => World.Input.Focus = this;

    protected internal override void OnLateFrame()
    {
        var label = Node["Label"].Get<Label>();
        label.Text = HasFocus ? Text + "|" : Text.Length > 0 ? Text : placeholder;
        label.Tint = HasFocus || Text.Length > 0 ? Rgb.Cream : Rgb.Lilac;
    }
}
