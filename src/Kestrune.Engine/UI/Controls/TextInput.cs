/*
 * Edits a single line of text from the keyboard while the router's focus is on it. ReadKeys first
 * inserts typed letters, then handles at most one editing key per call. Typing, deleting and
 * setting Text all go through Replace, which keeps the caret in step and tells listeners only of
 * real changes.
 */
using System.Globalization;

namespace Kestrune.Engine.UI.Controls;

/// <summary>One line of typed text. The caret moves and deletes by whole characters as a reader sees them.</summary>
public class TextInput : Control
{
    const float RepeatDelay = 0.4f;
    const float RepeatInterval = 0.04f;

    string text = "";
    float repeatsAt;

    public TextInput() =>
        Hooks.Deactivated += () =>
        {
            // Clears only its own focus, so hiding this field does not take the focus from
            // another.
            if (IsFocused)
                Router.Focused = null;
        };

    public int MaxLength { get; set; } = 64;
    public Listeners<string> OnChanged { get; } = new();

    /// <summary>Hears of typing that was turned away, because the text holds as much as it may.</summary>
    public Listeners OnRefused { get; } = new();
    public Listeners<string> OnSubmit { get; } = new();
    public int Caret { get; private set; }
    public bool IsFocused => Router.Focused == this;

    /// <summary>Setting it replaces the text, cut to the first whole characters that <see cref="MaxLength"/> allows.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set => Replace(0, text.Length, RichText.Cut(value ?? "", MaxLength));
    }

    /// <summary>
    /// At the start of the text this gives 0, so Backspace there replaces an empty range and
    /// changes nothing.
    /// </summary>
    int BeforeCaret => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < Caret);
    int AfterCaret => Caret + StringInfo.GetNextTextElementLength(text, Caret);

    public void Focus() => (Router.Focused, Caret) = (this, text.Length);

    public override void OnPointerDown(PointerEvent pointer) => Focus();

    internal void ReadKeys()
    {
        bool isRefused = false;
        foreach (var letter in Keyboard.TypedText.EnumerateRunes())
        {
            if (System.Text.Rune.IsControl(letter))
                continue;
            // Length counts UTF-16 units: an emoji of two is refused at 63 of 64, yet a plain
            // letter after it still fits.
            if (text.Length + letter.Utf16SequenceLength <= MaxLength)
                Replace(Caret, Caret, letter.ToString());
            else
                isRefused = true;
        }
        if (isRefused)
            OnRefused.Invoke();

        if (Strikes(Key.Backspace))
            Replace(BeforeCaret, Caret, "");
        else if (Strikes(Key.Delete))
            Replace(Caret, AfterCaret, "");
        else if (Strikes(Key.Left))
            Caret = BeforeCaret;
        else if (Strikes(Key.Right))
            Caret = AfterCaret;
        else if (Keyboard.WasPressed(Key.Home))
            Caret = 0;
        else if (Keyboard.WasPressed(Key.End))
            Caret = text.Length;
        else if (Keyboard.WasPressed(Key.Escape))
            Router.Focused = null;
        else if (Keyboard.WasPressed(Key.Enter))
        {
            // Focus goes before the listeners run, so one that focuses a field again is not
            // overruled.
            Router.Focused = null;
            OnSubmit.Invoke(text);
        }
    }

    /// <summary>
    /// True on the press, then after 0.4 s, then about every 0.04 s while held, but at most once
    /// per call. Real time keeps this going while the game is frozen.
    /// </summary>
    bool Strikes(Key key)
    {
        bool first = Keyboard.WasPressed(key);
        if (!first && !(Keyboard.IsDown(key) && Time.RealNow >= repeatsAt))
            return false;
        repeatsAt = Time.RealNow + (first ? RepeatDelay : RepeatInterval);
        return true;
    }

    /// <summary>
    /// Needs 0 &lt;= start &lt;= end &lt;= text.Length. The caret is moved before OnChanged, so
    /// listeners see text and caret agree.
    /// </summary>
    void Replace(int start, int end, string inserted)
    {
        string before = text;
        text = string.Concat(text.AsSpan(0, start), inserted, text.AsSpan(end));
        Caret = start + inserted.Length;
        if (text != before)
            OnChanged.Invoke(text);
    }
}
