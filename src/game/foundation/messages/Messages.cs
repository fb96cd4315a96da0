using System.Reflection;

namespace FreeKick.Game;

/// <summary>Calls a node's components by the name of a method, for bindings that a scene gives as text.</summary>
public static class Messages
{
    /// <summary>
    /// Calls each component's public method of that name, with the argument if it takes one. Nobody needs to be listening.
    /// </summary>
    public static void SendMessage(this Node node, string method, object? argument = null)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        foreach (var component in node.Components.ToArray())
        {
            var type = component.GetType();
            if (argument != null && type.GetMethod(method, Public, [argument.GetType()]) is { } taking)
                taking.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [argument], null);
            else
                type.GetMethod(method, Public, [])?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [], null);
        }
    }
}
