using System.Collections;
using System.Reflection;

namespace Thornwake.Game.Tests;

/// <summary>
/// Puts the game's static fields back as they were when first seen, and empties the collections that were empty then.
/// It cannot undo a change inside another object, so a manager's own <c>Initialize</c> still has to.
/// </summary>
static class GameStatics
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Their statics only remember work done on texts that never change.
    static readonly Type[] caches = [typeof(BuiltInTexts), typeof(Translations)];

    static List<Action>? restorers;

    public static void Reset()
    {
        GameLayers.SetUp();
        restorers ??=
        [
            .. typeof(Data)
                .Assembly.GetTypes()
                .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
                .Except(caches)
                .SelectMany(type => type.GetFields(Statics))
                .Where(field => !field.IsLiteral)
                .Select(Restorer),
        ];
        foreach (var restore in restorers)
            restore();
    }

    static Action Restorer(FieldInfo field)
    {
        object? first = field.GetValue(null);
        var clear =
            first is IEnumerable items and not Array && !items.Cast<object>().Any()
                ? first.GetType().GetMethod("Clear", [])
                : null;
        return () =>
        {
            clear?.Invoke(first, null);
            if (!field.IsInitOnly)
                field.SetValue(null, first);
        };
    }
}
