/*
 * Turns text and key presses into changes of the value, caret and selection. Typing, pasting and
 * deleting go through Insert, which replaces the selection and hands the result to Edit. Edit
 * stores it, clears the composition and raises Changed if the value differs.
 */
using System.Globalization;

namespace MartialClub.Engine;

public partial class TextField
{
    internal void Insert(string text)
    {
        // A pasted word mark would be a caret stop that shows nothing.
        text = string.Concat(
            text.Where(letter =>
                (!char.IsControl(letter) && letter != LineBreaks.WordMark) || (Multiline && letter == '\n')
            )
        );
        var (start, end) = Selection;
        // Selected characters give up their room: with a limit of 40, 38 characters and 3 of them
        // selected, 5 more fit. A value already past the limit gives 0.
        int room = Math.Clamp(MaxLength - m_Value.Length + end - start, 0, text.Length);
        // Cutting between the halves of a surrogate pair would leave a broken character, so the
        // first half goes too.
        if (room > 0 && char.IsHighSurrogate(text[room - 1]))
            room--;
        Edit(m_Value[..start] + text[..room] + m_Value[end..], start + room);
    }

    internal void Compose(string text)
    {
        m_Composition = text;
        ShowValue();
    }

    internal void Press(Key key, bool shift)
    {
        var (start, end) = Selection;
        switch (key)
        {
            case Key.Left:
                MoveCaret(start < end && !shift ? start : Previous(), shift);
                break;
            case Key.Right:
                MoveCaret(start < end && !shift ? end : Next(), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : m_Value.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring text element is selected first, so that
                // inserting an empty text removes it.
                if (start == end)
                    MoveCaret(key == Key.Backspace ? Previous() : Next(), select: true);
                Insert("");
                break;
            case Key.SelectAll:
                (m_SelectionStart, m_Caret) = (0, m_Value.Length);
                break;
            case Key.Copy or Key.Cut when !Masked && start < end:
                Keyboard.WriteClipboard?.Invoke(m_Value[start..end]);
                if (key == Key.Cut)
                    Insert("");
                break;
            case Key.Paste:
                Insert(Keyboard.ReadClipboard?.Invoke() ?? "");
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Enter when Multiline:
                Insert("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
        }
    }

    /// <summary>
    /// Goes by text elements, so a letter and its combining accent are passed in one step; 0 at the
    /// start.
    /// </summary>
    private int Previous() => StringInfo.ParseCombiningCharacters(m_Value).LastOrDefault(index => index < m_Caret);

    private int Next() => m_Caret + StringInfo.GetNextTextElementLength(m_Value, m_Caret);

    private void MoveCaret(int index, bool select)
    {
        m_Caret = Math.Clamp(index, 0, m_Value.Length);
        if (!select)
            m_SelectionStart = m_Caret;
    }

    private void Edit(string value, int caret)
    {
        // The order matters: the caret is clamped to the new value's length, the composition is
        // shown at the new caret, and handlers of Changed see the finished state.
        bool changed = value != m_Value;
        m_Value = value;
        MoveCaret(caret, select: false);
        Compose("");
        if (changed)
            Changed?.Invoke(value);
    }

    private void FocusNeighbour(int step)
    {
        var fields = Stage.UI.FindAll<TextField>().FindAll(field => field == this || field.IsInReach());
        // Adding the count wraps backwards: from the first of 3 fields, (0 - 1 + 3) % 3 gives the
        // last.
        var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
        Keyboard.Focus(next);
        next.Press(Key.SelectAll, shift: false);
    }

    private bool IsInReach() => ActiveInHierarchy && Input.HitTest(WorldRect.Center) == this;
}
