namespace GrabArm.Engine.UI;

/// <summary>Shows a text in its rectangle, set smaller if it would not fit. The tint colours the letters and the outline alike.</summary>
public sealed class Label : Graphic
{
    Dictionary<string, string>? parameters;
    Words shown = "";

    /// <summary>Its text in both languages; the one shown follows the language setting.</summary>
    public Words Words
    {
        get;
        set
        {
            field = value;
            shown = parameters?.Aggregate(value, static (words, parameter) => words.With(parameter.Key, parameter.Value)) ?? value;
        }
    } = "";

    /// <summary>The text that is shown. Setting it replaces both languages.</summary>
    public string Text
    {
        get => shown.Current;
        set
        {
            if (shown.Chinese != value || shown.English != value)
            {
                Words = value ?? "";
            }
        }
    }

    /// <summary>How it looks.</summary>
    public TextStyle Style { get; set; } = new();

    /// <summary>Fills in the parameter that its words name in braces.</summary>
    public void SetParameter(string name, string value)
    {
        (parameters ??= [])[name] = value;
        Words = Words;
    }

    /// <inheritdoc/>
    protected internal override void Paint(Painter painter) => painter.Text(Text, Style, Node.Rect);
}
