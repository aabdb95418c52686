using System.Globalization;

namespace Ridgehaul.Engine;

/// <summary>One line of typed text. While it has the focus, keys work no other control.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;

    public event Action? Changed;

    /// <summary>Raised when typing ends, by Enter, Escape or a click elsewhere.</summary>
    public event Action? Submitted;

    /// <summary>Shows the text from its left side.</summary>
    public required Label Label { get; init; }

    /// <summary>On show while there is no text.</summary>
    public Widget? Placeholder { get; init; }

    /// <summary>A child of the label, anchored to its left side.</summary>
    public Widget? Caret { get; init; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public bool HasFocus => Keyboard.Focused == this;

    public void Focus() => Keyboard.Focus(this);

    protected internal override void OnPress(Vector2 point) => Focus();

    internal void Type(ReadOnlySpan<char> typed) => Edit(string.Concat(Text, typed));

    /// <summary>Removes what the reader sees as the last character, however many code units it takes.</summary>
    internal void Backspace()
    {
        if (StringInfo.ParseCombiningCharacters(Text) is [.., int last])
            Edit(Text[..last]);
    }

    internal void EndTyping() => Submitted?.Invoke();

    protected override void OnPlaced()
    {
        Placeholder?.Opacity = Text.Length == 0 ? 1 : 0;
        Caret?.Opacity = HasFocus && Time.RealSeconds % BlinkSeconds < BlinkSeconds * 0.6f ? 1 : 0;
        Caret?.AnchoredX = Math.Min(Label.PreferredWidth(), Label.Size.X);
    }

    private void Edit(string text)
    {
        Text = text;
        Changed?.Invoke();
    }
}
