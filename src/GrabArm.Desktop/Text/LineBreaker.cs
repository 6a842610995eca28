namespace GrabArm.Desktop.Text;

/// <summary>Wraps mixed Chinese and Latin text: at spaces and between Han characters, keeping punctuation with its word.</summary>
public static class LineBreaker
{
    const string NeverFirst = "，。！？：；、）》」』】”’…～%,.!?:;)";
    const string NeverLast = "（《「『【“‘(";
    const string EndsClause = "，。！？：；";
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

    /// <summary>
    /// Wraps into as many lines as <see cref="Wrap"/> does, but of like lengths, so that no word is left alone on the last one.
    /// Two lines of Chinese part between clauses if they can.
    /// </summary>
    public static List<string> WrapEvenly(string text, float width, Func<char, float> advance) =>
        [.. text.Split('\n').SelectMany(paragraph => EvenOut(paragraph, width, advance))];

    static List<string> EvenOut(string paragraph, float width, Func<char, float> advance)
    {
        const float Narrowing = 0.95f;
        var lines = Wrap(paragraph, width, advance);
        if (lines.Count == 2 && SplitBetweenClauses(paragraph, width, advance) is { } clauses)
        {
            return clauses;
        }

        for (float narrower = width * Narrowing; lines.Count > 1 && narrower > width / 2; narrower *= Narrowing)
        {
            var tighter = Wrap(paragraph, narrower, advance);
            if (tighter.Count > lines.Count)
            {
                break;
            }

            lines = tighter;
        }

        return lines;
    }

    static List<string>? SplitBetweenClauses(string text, float width, Func<char, float> advance) => Enumerable.Range(1, text.Length - 1)
        .Where(i => EndsClause.Contains(text[i - 1]) && MayBreakBetween(text[i - 1], text[i]))
        .OrderBy(i => Math.Abs(2 * i - text.Length))
        .Select(i => new List<string> { text[..i], text[i..] })
        .FirstOrDefault(lines => lines.TrueForAll(line => line.Sum(advance) <= width));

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
