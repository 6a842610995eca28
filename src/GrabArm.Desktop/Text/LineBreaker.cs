namespace GrabArm.Desktop.Text;

/// <summary>Wraps mixed Chinese and Latin text: at spaces and between Han characters, keeping punctuation with its word.</summary>
public static class LineBreaker
{
    const string NeverFirst = "，。！？：；、）》」』】”’…～%,.!?:;)";
    const string NeverLast = "（《「『【“‘(";
    const char FirstIdeograph = '\u2E80';

    /// <summary>
    /// Splits the text into lines no wider than <paramref name="width"/>. A word that is wider by itself stays whole on a line
    /// of its own, so that the caller can shrink the text instead of cutting the word.
    /// </summary>
    public static List<string> Wrap(string text, float width, Func<char, float> advance)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            WrapParagraph(paragraph.TrimEnd('\r'), width, advance, lines);
        }

        return lines;
    }

    static void WrapParagraph(string text, float width, Func<char, float> advance, List<string> lines)
    {
        var start = 0;
        var lastBreak = 0;
        var lineWidth = 0f;
        var widthAtBreak = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            if (i > 0 && MayBreakBetween(text[i - 1], text[i]))
            {
                (lastBreak, widthAtBreak) = (i, lineWidth);
            }

            lineWidth += advance(text[i]);
            if (lineWidth <= width || text[i] == ' ' || lastBreak == start)
            {
                continue;
            }

            lines.Add(text[start..lastBreak].TrimEnd(' '));
            start = lastBreak;
            lineWidth -= widthAtBreak;
        }

        lines.Add(text[start..].TrimEnd(' '));
    }

    static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before == ' ' || before >= FirstIdeograph || after >= FirstIdeograph);
}
