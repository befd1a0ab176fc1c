using System.Globalization;

namespace quib.engine;

/// <summary>One line of text to type into, shown by a <see cref="UiText"/> below it. It takes the keyboard while it is selected.</summary>
public sealed class UiInputField(UiText label) : UiWidget, ISelectHandler, IDeselectHandler, IPointerDownHandler
{
    const float BlinkPeriod = 1;

    SceneObject? caretMark;
    int caret;
    float lastStroke;

    public event Action<string>? Changed;

    /// <summary>Raised when Enter is pressed or something else is selected, but not when the field is merely hidden.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>The most letters that the text may have, each counted once however many characters it is written with.</summary>
    public int MaxLength { get; init; } = 64;

    public bool DigitsOnly { get; init; }

    public bool IsEditing { get; private set; }

    /// <summary>Whether the text is as long as it may be.</summary>
    public bool IsFull => Letters(Text) >= MaxLength;

    public string Text
    {
        get => label.Text;
        set => Edit(value, value.Length);
    }

    /// <summary>Selects the field, which brings up the keyboard.</summary>
    public void BeginEditing() => EventSystem.Selected = Owner;

    public void OnSelect(PointerEvent pointer) => SetEditing(Interactable);

    public void OnDeselect(PointerEvent pointer)
    {
        if (!IsEditing)
            return;
        SetEditing(false);
        EditEnded.Announce(Text);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        float x = label.Owner.Rect.ScreenToLocal(pointer.Position).X;
        caret = 0;
        while (caret < Text.Length && x > (label.CaretAt(caret).Centre.X + label.CaretAt(After(caret)).Centre.X) / 2)
            caret = After(caret);
    }

    protected override void OnCreate()
    {
        label.Wraps = false;
        caretMark = label.Owner.Add(new SceneObject("caret", active: false) { UiImage.Solid(label.Color) }).Pin(Anchor.Centre);
        Placeholder?.SetActive(Text == "");
    }

    protected override void OnDisable()
    {
        if (IsEditing)
            SetEditing(false);
        if (EventSystem.Selected == Owner)
            EventSystem.Selected = null;
    }

    protected override void OnUpdate()
    {
        if (IsEditing)
            ReadKeys();
        caretMark!.SetActive(IsEditing && (Clock.Time - lastStroke) % BlinkPeriod < BlinkPeriod * 0.6f);
        if (!IsEditing)
            return;
        var mark = label.CaretAt(caret);
        (caretMark.Rect.AnchoredPosition, caretMark.Rect.Size) = (mark.Centre - label.Area.Centre, mark.Size);
    }

    void ReadKeys()
    {
        int before = caret;
        if (Input.WasStruck(Key.Backspace) && caret > 0)
            Edit(Text[..Before(caret)] + Text[caret..], Before(caret));
        if (Input.WasStruck(Key.Delete) && caret < Text.Length)
            Edit(Text[..caret] + Text[After(caret)..], caret);
        caret = Input.WasStruck(Key.Left) ? Before(caret)
            : Input.WasStruck(Key.Right) ? After(caret)
            : Input.WasStruck(Key.Home) ? 0
            : Input.WasStruck(Key.End) ? Text.Length
            : caret;

        foreach (var letter in Input.Typed.EnumerateRunes())
        {
            // A letter that nothing can draw would stand in the text unseen, or as an empty box.
            bool allowed = DigitsOnly ? letter.Value is >= '0' and <= '9' : !System.Text.Rune.IsControl(letter) && label.CanDraw(letter);
            string longer = allowed ? Text.Insert(caret, letter.ToString()) : "";
            if (allowed && Letters(longer) <= MaxLength)
                Edit(longer, caret + letter.Utf16SequenceLength);
        }
        if (caret != before)
            lastStroke = Clock.Time;
        if (Input.WasPressed(Key.Enter))
            EventSystem.Selected = null;
    }

    static int Letters(ReadOnlySpan<char> text)
    {
        int letters = 0;
        for (; !text.IsEmpty; letters++)
            text = text[System.Globalization.StringInfo.GetNextTextElementLength(text)..];
        return letters;
    }

    void Edit(string text, int newCaret)
    {
        caret = newCaret;
        if (text == Text)
            return;
        label.Text = text;
        Placeholder?.SetActive(text == "");
        Changed.Announce(text);
    }

    void SetEditing(bool editing) => (IsEditing, Input.WantsText, caret, lastStroke) = (editing, editing, Text.Length, Clock.Time);

    // The caret steps over whole letters, however many characters each takes.
    int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    int Before(int index)
    {
        int start = 0;
        while (After(start) < index)
            start = After(start);
        return start;
    }
}
