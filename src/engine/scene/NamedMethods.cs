/*
 * Calls a component's method by its name. TryCall looks up the receiver's class, name and argument
 * type in Found, lets Resolve search on a miss, then invokes the result.
 */
using System.Reflection;

namespace Thornwake.Engine;

/// <summary>Finds the methods that messages, delayed calls and animation events name, once for each class.</summary>
static class NamedMethods
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null value records that no method fits, so a failed search is not repeated either.
    /// </summary>
    static readonly Dictionary<(Type, string, Type?), (MethodInvoker Invoker, bool TakesArgument)?> Found = [];

    public static bool TryCall(Component receiver, string name, object? argument = null)
    {
        var key = (receiver.GetType(), name, argument?.GetType());
        if (!Found.TryGetValue(key, out var method))
            method = Found[key] = Resolve(receiver.GetType(), name, argument?.GetType());
        if (method is not var (invoker, takesArgument))
            return false;
        try
        {
            _ = takesArgument ? invoker.Invoke(receiver, argument) : invoker.Invoke(receiver);
        }
        catch (Exception error)
        {
            receiver.Report(error);
        }
        // True means a method was found, even if it threw.
        return true;
    }

    static (MethodInvoker, bool)? Resolve(Type? type, string name, Type? argument)
    {
        // Goes class by class from the most derived, since reflection does not return a base
        // class's private methods. Stopping at Component keeps its own methods out of reach.
        for (; type is not null && type != typeof(Component); type = type.BaseType)
        {
            var named = Array.FindAll(type.GetMethods(Declared), method => method.Name == name);
            // A null argument matches no parameter, so only a method without parameters can then
            // be found.
            if (
                Array.Find(named, m => m.GetParameters() is [var p] && p.ParameterType.IsAssignableFrom(argument)) is
                { } taking
            )
                return (MethodInvoker.Create(taking), true);
            if (Array.Find(named, method => method.GetParameters() is []) is { } plain)
                return (MethodInvoker.Create(plain), false);
        }
        return null;
    }
}
