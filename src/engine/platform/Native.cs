namespace Linkfall.Engine;

/// <summary>A class or object on the platform's side, reached by names.</summary>
public interface INativeObject
{
    object? Call(string method, params object?[] arguments);

    object? GetField(string name) => throw new MissingFieldException(GetType().Name, name);
}

/// <summary>A component that takes messages from native code, sent to the name of its node.</summary>
public interface INativeReceiver
{
    void OnNativeMessage(string method, string text);
}

/// <summary>Static calls into native classes, and their messages back.</summary>
public static class Native
{
    /// <summary>The native class whose static field <c>currentActivity</c> holds the application's activity.</summary>
    public const string PlayerClass = "linkfall.engine.Player";

    /// <summary>The application's activity; null on a platform without one.</summary>
    public static INativeObject? CurrentActivity =>
        (INativeObject?)Host.Local<State>().Classes.GetValueOrDefault(PlayerClass)?.GetField("currentActivity");

    public static void Register(string className, INativeObject nativeClass) => Host.Local<State>().Classes[className] = nativeClass;

    public static INativeObject Class(string className) =>
        Host.Local<State>().Classes.GetValueOrDefault(className) ?? throw new TypeLoadException($"There is no native class {className}.");

    /// <summary>Queues a message for the start of the next frame, paused or not.</summary>
    public static void Send(string objectName, string method, string text) =>
        Host.Local<State>().Messages.Enqueue((objectName, method, text));

    internal static void DeliverMessages()
    {
        var messages = Host.Local<State>().Messages;
        for (var left = messages.Count; left > 0; left--)
        {
            Log.Guard(messages.Dequeue(), static message =>
            {
                if (Scene.Find(message.Object)?.Get<INativeReceiver>() is { } receiver)
                    receiver.OnNativeMessage(message.Method, message.Text);
                else
                    Log.Warning($"No object {message.Object} takes the message {message.Method}.");
            });
        }
    }

    private sealed class State
    {
        public Dictionary<string, INativeObject> Classes { get; } = [];

        public Queue<(string Object, string Method, string Text)> Messages { get; } = new();
    }
}
