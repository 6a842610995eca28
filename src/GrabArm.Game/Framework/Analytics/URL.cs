using System.Text;

namespace GrabArm;

/// <summary>A request address whose query keeps its order and is encoded byte by byte, as the log service expects.</summary>
/// <param name="path">The scheme and host.</param>
/// <param name="base1">The path on the host.</param>
public sealed class URL(string path, string base1)
{
    readonly OrderedDictionary<string, string> query = [];

    public static string encodeURI(string str) => string.Concat(Encoding.UTF8.GetBytes(str).Select(value => $"%{value:x2}"));

    /// <summary>Appends a pair whose key is not there yet.</summary>
    public void setQuery(string key, string val) => query.Add(encodeURI(key), encodeURI(val));

    /// <summary>Replaces a key's value in place, or appends the pair.</summary>
    public void ChangeQuery(string key, string val) => query[encodeURI(key)] = encodeURI(val);

    public override string ToString() => $"{path}{base1}?{string.Join('&', query.Select(pair => $"{pair.Key}={pair.Value}"))}";
}
