namespace Orvane.Engine;

public readonly record struct Message(string Name, object? Data = null, object? Sender = null, string Filter = "");

/// <summary>Named messages, delivered in the order of subscription inside the sending call.</summary>
public sealed class MessageBus
{
    // The arrays are replaced, never changed, so that a handler may subscribe or leave during a delivery.
    private readonly Dictionary<string, Subscription[]> subscriptions = [];

    public static MessageBus Current => App.Shared<MessageBus>();

    public int SubscriptionCount => subscriptions.Values.Sum(list => list.Length);

    /// <summary>Subscribes a handler, once. With a filter it hears only the messages sent with that filter.</summary>
    public void Subscribe(string name, Action<Message> handler, string filter = "")
    {
        var list = subscriptions.GetValueOrDefault(name, []);
        if (!list.Any(known => known.Handler == handler && known.Filter == filter))
            subscriptions[name] = [.. list, new Subscription(handler, filter)];
    }

    public void Unsubscribe(string name, Action<Message> handler)
    {
        if (!subscriptions.TryGetValue(name, out var list))
            return;

        foreach (var subscription in list)
            subscription.HasLeft |= subscription.Handler == handler;
        subscriptions[name] = Array.FindAll(list, subscription => !subscription.HasLeft);
    }

    public void Send(Message message)
    {
        foreach (var subscription in subscriptions.GetValueOrDefault(message.Name, []))
        {
            if (!subscription.HasLeft && (subscription.Filter.Length == 0 || subscription.Filter == message.Filter))
                subscription.Handler(message);
        }
    }

    private sealed record Subscription(Action<Message> Handler, string Filter)
    {
        public bool HasLeft { get; set; }
    }
}
