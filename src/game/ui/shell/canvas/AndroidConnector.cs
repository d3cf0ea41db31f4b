/*
 * Constructs a Java helper on the current activity for each call, then invokes its method by name.
 */
namespace Plucky.Game;

/// <summary>Two direct calls into the app's Android part.</summary>
public static class AndroidConnector
{
    public static void AndroidQuit() => Helper("QuitHelper").Call("quit");

    public static void AndroidToast(string text) => Helper("ToastHelper").Call("showToast", text);

    /// <summary>
    /// Throws if the result is no JavaObject.
    /// </summary>
    private static JavaObject Helper(string className) =>
        Java.Construct(className, Java.CurrentActivity) as JavaObject
        ?? throw new JavaException($"{className} cannot be called.");
}
