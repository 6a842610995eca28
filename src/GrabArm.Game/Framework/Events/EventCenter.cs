/*
 * Keeps one combined delegate per key in a single static table. Add and Remove reach it with boxed
 * keys through Identify, while Listeners builds the same pair from an unboxed key; the two must
 * agree, or broadcasts would miss their listeners. Mismatched types and removals under an unknown
 * key throw.
 */
using System.Runtime.CompilerServices;

namespace GrabArm;

/// <summary>
/// The event bus. A key is a value of any enumeration based on int and holds listeners of one signature, which a
/// broadcast calls at once, in the order in which they were added.
/// </summary>
public static partial class EventCenter
{
    /// <summary>
    /// The enumeration belongs to the key because values overlap: FarmEvent.UpdateStepLine and
    /// GameEvent.SpawnEffect are both 0.
    /// </summary>
    static readonly Dictionary<(Type Enumeration, int Value), Delegate?> m_EventTable = [];

    internal static void Add(Enum key, Delegate? listener)
    {
        Delegate? current = m_EventTable.GetValueOrDefault(Identify(key));
        // Checked before combining, since Delegate.Combine would reject mixed types without naming
        // the event.
        if (current is not null && listener is not null && current.GetType() != listener.GetType())
        {
            throw new Exception(
                $"尝试为事件{key}添加不同类型的委托，当前事件所对应的委托是{current.GetType()}，要添加的委托类型为{listener.GetType()}");
        }

        m_EventTable[Identify(key)] = Delegate.Combine(current, listener);
    }

    internal static void Remove(Enum key, Delegate listener)
    {
        if (!m_EventTable.TryGetValue(Identify(key), out Delegate? current))
        {
            throw new Exception($"移除监听错误：没有事件码{key}");
        }

        if (current is null)
        {
            throw new Exception($"移除监听错误：事件{key}没有对应的委托");
        }

        if (current.GetType() != listener.GetType())
        {
            throw new Exception(
                $"移除监听错误：尝试为事件{key}移除不同类型的委托，当前委托类型为{current.GetType()}，要移除的委托类型为{listener.GetType()}");
        }

        // Takes out only the last match. When no listener remains the entry goes too, so a later
        // broadcast finds no key and does nothing.
        if (Delegate.Remove(current, listener) is { } remaining)
        {
            m_EventTable[Identify(key)] = remaining;
        }
        else
        {
            m_EventTable.Remove(Identify(key));
        }
    }

    static TListener? Listeners<TKey, TListener>(TKey key)
        where TKey : struct, Enum
        where TListener : Delegate
    {
        // BitCast needs equal sizes, so an enumeration that is not four bytes wide throws here.
        if (!m_EventTable.TryGetValue((typeof(TKey), Unsafe.BitCast<TKey, int>(key)), out Delegate? current))
        {
            return null;
        }

        return current as TListener ?? throw new Exception($"广播事件错误：事件{key}对应委托具有不同的类型");
    }

    static (Type, int) Identify(Enum key) => (key.GetType(), Convert.ToInt32(key));
}
