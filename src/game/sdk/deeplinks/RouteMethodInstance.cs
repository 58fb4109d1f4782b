/*
 * Calls a controller's method with arguments taken from a link's query. Each parameter is looked
 * up by its name, unescaped and converted to its type. A missing or unconvertible value does not
 * stop the call, but is replaced by an empty text or a default.
 */
using System.Globalization;
using System.Reflection;
using Vexaloom.Utils.Debug;

namespace Vexaloom.DeepLinking;

/// <summary>One route's handler on one controller.</summary>
internal sealed record RouteMethodInstance(object class_instance, MethodInfo method, DLRouteAttribute route_attribute)
{
    private const string NotConverted = "[DeepLinking] Error! Provided parameter {0} cannot be converted to {1}. ";
    private const string FullMessage = "Full message: {2}";

    public void Call(IReadOnlyDictionary<string, string> query)
    {
        var arguments = method.GetParameters().Select(parameter => Argument(parameter, query)).ToArray();
        // DoNotWrapExceptions lets a handler's own exception reach the caller as it is, not inside
        // a TargetInvocationException.
        method.Invoke(class_instance, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static object? Argument(ParameterInfo parameter, IReadOnlyDictionary<string, string> query)
    {
        var type = parameter.ParameterType;
        try
        {
            if (query.TryGetValue(parameter.Name!, out var value))
            {
                return Converted(Uri.UnescapeDataString(value), type);
            }
        }
        catch (Exception error)
            when (error is FormatException or OverflowException or ArgumentException or InvalidCastException)
        {
            SDKDebug.Log(
                SDKDebug.ServiceName.DeepLinking,
                string.Format(NotConverted + "\n" + FullMessage, parameter.Name, type, error.Message));
        }

        // Reflection turns none into a value type's default.
        return type == typeof(string) ? "" : null;
    }

    private static object Converted(string text, Type type)
    {
        if (type.IsEnum)
        {
            // Enum.Parse takes names in their exact case, and numbers as well.
            return Enum.Parse(type, text);
        }

        if (!type.IsArray)
        {
            // The invariant culture reads 1.5 alike whatever the device's language.
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }

        var pieces = text.Split(';');
        var array = Array.CreateInstanceFromArrayType(type, pieces.Length);
        for (var i = 0; i < pieces.Length; i++)
        {
            // Each piece is converted on its own: 1;2;3 for an int[] gives three ints, and one bad
            // piece fails the whole array.
            array.SetValue(Converted(pieces[i], type.GetElementType()!), i);
        }

        return array;
    }
}
