/*
 * Passes listeners and messages to the current MessageBus by name. A GameMessageType is turned
 * into its member's name, so enum and string overloads reach the same listeners, and renaming a
 * member changes the name sent.
 */
namespace Orvane.Core;

// A message is delivered inside the call that sends it.
public static partial class GlobalFunc
{
    public static void AddListener(GameMessageType type, Action<Message> handler) => AddListener(type.ToString(), handler);

    public static void AddListener(string name, Action<Message> handler) => MessageBus.Current.Subscribe(name, handler);

    public static void RemoveListener(GameMessageType type, Action<Message> handler) => RemoveListener(type.ToString(), handler);

    public static void RemoveListener(string name, Action<Message> handler) => MessageBus.Current.Unsubscribe(name, handler);

    public static void SendMessage(GameMessageType type, object? data = null) => SendMessage(type.ToString(), data);

    public static void SendMessage(string name, object? data = null) => SendMessage(null, "", name, data);

    /// <summary>
    /// Sender and filter come first here but last in Message, so the arguments are reordered.
    /// </summary>
    public static void SendMessage(object? sender, string filter, string name, object? data) =>
        MessageBus.Current.Send(new Message(name, data, sender, filter));
}
