namespace GrabArm.Engine;

/// <summary>The language setting.</summary>
public static class Localization
{
    /// <summary>The name of simplified Chinese.</summary>
    public const string Chinese = "Chinese";

    /// <summary>The name of English, which also serves for every unknown name.</summary>
    public const string English = "English";

    /// <summary>The current language's name.</summary>
    public static string Language
    {
        get => Runtime.Current.Language;
        set => Runtime.Current.Language = value;
    }

    /// <summary>Whether the current language is Chinese.</summary>
    public static bool IsChinese => Language == Chinese;
}

/// <summary>A text in both languages. It may name parameters in braces, as in "{count} left".</summary>
public sealed record Words(string Chinese, string English)
{
    /// <summary>The text in the current language.</summary>
    public string Current => Localization.IsChinese ? Chinese : English;

    /// <summary>A text that reads the same in both languages, such as a number.</summary>
    public static implicit operator Words(string text) => new(text, text);

    /// <summary>Both texts with the parameter <paramref name="name"/> filled in.</summary>
    public Words With(string name, string value) =>
        new(Chinese.Replace($"{{{name}}}", value), English.Replace($"{{{name}}}", value));
}
