using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace GrabArm.Playtest;

/// <summary>
/// Puts the game's static fields back as they were before it first ran, so that every boot finds what a new process would.
/// </summary>
public static class GameStatics
{
    const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly List<Action> Restorers = [.. GameTypes().SelectMany(type => type.GetFields(OwnStatics)).SelectMany(Remember)];

    public static void Reset() => Restorers.ForEach(restore => restore());

    // Base types are listed too, since each closed form of a generic base has statics of its own.
    static IEnumerable<Type> GameTypes()
    {
        var game = typeof(GameData).Assembly;
        return game.GetTypes().SelectMany(WithBases).Distinct().Where(type =>
            type.Assembly == game && !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)));

        static IEnumerable<Type> WithBases(Type? type) => type is null ? [] : WithBases(type.BaseType).Append(type);
    }

    static IEnumerable<Action> Remember(FieldInfo field)
    {
        if (field.IsLiteral)
        {
            yield break;
        }

        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            yield return () => field.SetValue(null, first);
        }

        if (first is IEnumerable collection && !collection.GetEnumerator().MoveNext() &&
            first.GetType().GetMethod("Clear", []) is { } clear)
        {
            yield return () => clear.Invoke(first, null);
        }
    }
}
