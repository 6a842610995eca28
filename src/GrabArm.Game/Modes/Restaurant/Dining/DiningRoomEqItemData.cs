using System.Globalization;

namespace GrabArm;

/// <summary>So many of one fruit, written "Peach*3".</summary>
public sealed record DiningRoomEqItemData(string name, int count)
{
    /// <summary>The count that the player has to work out.</summary>
    public const int Open = -1;

    public string Caption => count == Open ? "×？" : $"×{count}";

    /// <exception cref="FormatException">It is not a name, a star and a count.</exception>
    public static DiningRoomEqItemData Parse(string text, bool mayBeOpen = false) => text.Split('*') switch
    {
        [var name, "?" or "？", ..] when mayBeOpen => new(name, Open),
        [var name, var count, ..] => new(name, int.Parse(count, CultureInfo.InvariantCulture)),
        _ => throw new FormatException($"\"{text}\" has no count."),
    };
}

/// <summary>One equation of the goal board, written "Pear*2=Peach*?".</summary>
public sealed record DiningRoomFood04EqData(DiningRoomEqItemData eq01, DiningRoomEqItemData eq02)
{
    /// <exception cref="FormatException">A side is missing or malformed.</exception>
    public static DiningRoomFood04EqData Parse(string text)
    {
        string[] sides = text.Split('=');
        Array.ForEach(sides, Log.Info);
        return sides is [var left, var right, ..]
            ? new(DiningRoomEqItemData.Parse(left), DiningRoomEqItemData.Parse(right, mayBeOpen: true))
            : throw new FormatException($"\"{text}\" is not an equation.");
    }
}
