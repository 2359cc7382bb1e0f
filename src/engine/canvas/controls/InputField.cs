/*
 * Edits a line of text through one path: typing, deleting, pasting and the Text setter all end in
 * Replace, which swaps a range of the text and calls MoveCaret to refresh label, placeholder,
 * caret and scroll. OnFrame passes on input events only between BeginEditing and EndEditing. The
 * caret is a UTF-16 index into _text. What an input method is still composing stays in
 * _composition and is shown in the label, but is not part of Text.
 */
using System.Globalization;

namespace Corvane.Engine.UI;

/// <summary>One line of text that the player types.</summary>
public sealed class InputField : Control
{
    private const float CaretWidth = 3;
    private const float BlinkPeriod = 1.06f;

    [Authored] private string _text = "";
    private string _composition = "";
    private int _caret;
    private float _caretMovedAt;

    /// <summary>Raised on every change, whether the player or code made it.</summary>
    public event Action<string>? Changed;

    /// <summary>Shows the text. It slides within its parent, which is made to clip it.</summary>
    public required Label Label { get; set; }

    /// <summary>Active while there is no text.</summary>
    public Node? Placeholder { get; set; }

    public int MaxLength { get; set; } = 100;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _text;
        set => Replace(0, _text.Length, value);
    }

    private Node Window => Label.Node.Parent ?? Node;

    private Image Caret => field ??= AddCaret();

    /// <summary>
    /// The start of the text element before the caret, so that Backspace takes a surrogate pair
    /// whole: with one letter and one emoji before it, the starts are 0 and 1, and the caret goes
    /// from 3 to 1. At 0 there are no starts to index.
    /// </summary>
    private int Previous => _caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(_text[.._caret])[^1];

    /// <summary>
    /// At the end of the text the length is 0, so Delete and the right arrow change nothing.
    /// </summary>
    private int Next => _caret + StringInfo.GetNextTextElementLength(_text, _caret);

    /// <summary>Lets the player type without pressing the field first.</summary>
    public void BeginEditing()
    {
        EventSystem.Current?.Selected = Node;
        IsEditing = true;
        Platform.Host.SetTextInput(CanvasSpace.Around(this.Box.Rect, CanvasSpace.ToScreen(Node)));
        MoveCaret(_text.Length);
    }

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        if (!IsInteractable)
            return;

        // Measured before BeginEditing, which moves the caret to the end and may slide the text
        // away from under the pointer.
        float x = Canvases.ToLocal(Label.Node, pointer.Position).X - Label.Box.Shift.X;
        BeginEditing();
        int[] stops = [.. StringInfo.ParseCombiningCharacters(_text), _text.Length];
        MoveCaret(stops.MinBy(index => float.Abs(Label.DistanceTo(index) - x)));
    }

    public override void OnDeselected()
    {
        base.OnDeselected();
        EndEditing();
    }

    protected override void OnCreated()
    {
        Window.GetOrAdd<ClipMask>();
        (Label.Rich, Label.Wrap, Label.Align) = (false, false, Align.Start);
        Box box = Label.Box;
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        (box.Size, box.Fit, box.Offset) = (Vector2.Zero, Axes.Horizontal, Vector2.Zero);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Text set before the field ran only stored its caret index; this brings the label up to
        // date.
        MoveCaret(_text.Length);
    }

    protected override void OnDisabled() => EndEditing();

    protected internal override void OnFrame()
    {
        foreach (InputEvent input in Input.Typing)
        {
            // Asked for each event, because Enter may end the editing halfway through the list.
            if (IsEditing)
                Take(input);
        }

        Caret.Enabled = IsEditing && (Time.UnscaledNow - _caretMovedAt) % BlinkPeriod < BlinkPeriod / 2;
    }

    private Image AddCaret()
    {
        var caret = new Image { BlocksPointer = false };
        // As a child of the label, the caret slides along with the text.
        Label.Node.With(new Node("Caret", Box.At(Anchor.Left, 0, 0, CaretWidth, Label.FontSize * 1.2f), caret));
        return caret;
    }

    private void EndEditing()
    {
        if (!IsEditing)
            return;

        (IsEditing, _composition) = (false, "");
        Platform.Host.SetTextInput(null);
        // Redraws the label without the dropped composition and hides the caret.
        MoveCaret(_caret);
    }

    private void Take(InputEvent input)
    {
        if (input.Kind == InputKind.KeyDown)
        {
            // While an input method is composing, the keys are its own.
            if (_composition.Length == 0)
                Strike(input.Key);
            return;
        }

        // Set before Replace, whose MoveCaret draws it. Composing inserts nothing yet; finished
        // text clears the composition and goes in at the caret.
        _composition = input.Kind == InputKind.Composition ? input.Text : "";
        Replace(_caret, _caret, input.Kind == InputKind.Text ? input.Text : "");
    }

    private void Strike(Key key)
    {
        if (key is Key.Backspace)
            Replace(Previous, _caret, "");
        else if (key is Key.Delete)
            Replace(_caret, Next, "");
        else if (key is Key.V && Input.IsHeld(Key.Control))
            Replace(_caret, _caret, Platform.Host.Clipboard);
        else if (key is Key.Enter)
            EndEditing();
        else
            MoveCaret(CaretAfter(key));
    }

    private int CaretAfter(Key key) => key switch
    {
        Key.Left => Previous,
        Key.Right => Next,
        Key.Home => 0,
        Key.End => _text.Length,
        _ => _caret,
    };

    private void Replace(int start, int end, string inserted)
    {
        string before = _text;
        // Room is what the limit leaves once the replaced range is gone: at 98 of 100 characters,
        // a paste of 5 keeps 2. If the text is already over the limit, room is negative and
        // nothing is inserted.
        inserted = Printable(inserted, MaxLength - (before.Length - (end - start)));
        _text = before[..start] + inserted + before[end..];
        // Runs even if the text is unchanged, as the composition may differ, and before Changed,
        // so that listeners find the label current.
        MoveCaret(start + inserted.Length);
        if (_text != before)
            Changed?.Invoke(_text);
    }

    private static string Printable(string text, int room)
    {
        string kept = string.Concat(text.Where(character => !char.IsControl(character)).Take(room));
        // The cut at the limit can split a surrogate pair; a leading half left at the end is
        // dropped.
        return kept is [.. var whole, var last] && char.IsHighSurrogate(last) ? whole : kept;
    }

    private void MoveCaret(int index)
    {
        _caret = index;
        if (!IsRunning)
            return;

        _caretMovedAt = Time.UnscaledNow;
        Label.Text = _text.Insert(_caret, _composition);
        Placeholder?.Active = Label.Text.Length == 0;

        float x = Label.DistanceTo(_caret + _composition.Length);
        (Caret.Enabled, Caret.Color, Caret.Box.Offset) = (IsEditing, Label.Color, new Vector2(x, 0));

        // The text slides just far enough to keep the caret in sight.
        float room = float.Max(0, Window.Box.Rect.Width - CaretWidth);
        // With room 100 and the caret at 130, the end of the text, an unslid label slides by 30.
        // Cut back to a width of 90, it returns to 0, since the width less room pulls it back
        // before a gap opens on the right.
        float slid = float.Clamp(float.Min(-Label.Box.Shift.X, Label.PreferredWidth - room), x - room, x);
        Label.Box.Shift = new Vector2(-float.Max(0, slid), 0);
    }
}
