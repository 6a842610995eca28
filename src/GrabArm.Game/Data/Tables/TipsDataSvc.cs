/*
 * Turns the rows of the tips table into one dictionary of texts per language, which InitTipsData
 * must fill before GetTips can return anything but null.
 */
using GrabArm.main;

namespace GrabArm;

/// <summary>The tips table by language and key.</summary>
public sealed class TipsDataSvc : Singleton<TipsDataSvc>
{
    readonly Dictionary<LanguageType, Dictionary<string, string?>> tipsDic = [];

    public LanguageType Languagetype { get; set; }

    public void InitTipsData()
    {
        var rows = TableManager.Instance.tab.TipsDataById;
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            Dictionary<string, string?> texts = [];
            foreach (var row in Enumerable.Range(0, rows.Count).Where(rows.ContainsKey).Select(id => rows[id]))
            {
                // TryAdd keeps the first row of a repeated key, and a language other than zh and
                // en stores null for it.
                texts.TryAdd(row.tips, GetTipsInfo(language, row));
            }

            // A second InitTipsData changes nothing here, because the language already has its
            // texts.
            tipsDic.TryAdd(language, texts);
        }
    }

    /// <summary>The text of a <see cref="TipsDefine"/> key in the current language, filled with the arguments, or null.</summary>
    public string? GetTips(string tipsDefine, params object[] args)
    {
        string? text = GetTipsInfo(Languagetype, tipsDefine);
        // With no arguments the text skips string.Format, so braces in it stay as written.
        return text is null || args.Length == 0 ? text : string.Format(text, args);
    }

    public string? GetTipsInfo(LanguageType type, string tipsDefine) =>
        tipsDic.GetValueOrDefault(type)?.GetValueOrDefault(tipsDefine);

    public string? GetTipsInfo(LanguageType type, TipsData data) => type switch
    {
        LanguageType.zh => data.zh,
        LanguageType.en => data.en,
        _ => null,
    };
}
