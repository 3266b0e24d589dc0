namespace Orvane.Services;

/// <summary>Receives the native library's messages, and raises an event for each kind that the game cares about.</summary>
public sealed class SdkCallback : Component
{
    public event Action<NativeMessage>? OnAdRevenuePaidEvent;
    public event Action<NativeMessage>? OnAdLoadEvent;
    public event Action<NativeMessage>? OnAdHideEvent;
    public event Action<NativeMessage>? OnAdClickEvent;
    public event Action<NativeMessage>? OnAdShowEvent;

    public static SdkCallback Instance => Scenes.Single<SdkCallback>() ?? Create();

    /// <summary>Takes one message. One that cannot be read or handled is lost, and the library never hears of that.</summary>
    public void OnMsgCallback(string? jsonData)
    {
        if (string.IsNullOrEmpty(jsonData))
            return;

        GameLog.Debug("SdkCallback Data" + jsonData);
        try
        {
            if (NativeMessage.Parse(jsonData) is { } message)
                HandlersOf(message.Type)?.Invoke(message);
        }
        catch (Exception error)
        {
            GameLog.Warn("SdkCallback dropped a message: " + error.Message);
        }
    }

    private static SdkCallback Create()
    {
        // A library may look for its receiver by this name.
        var node = new Node(nameof(SdkCallback)).Spawn();
        node.KeepAcrossScenes();
        return node.Attach(new SdkCallback());
    }

    private Action<NativeMessage>? HandlersOf(MsgType type) => type switch
    {
        MsgType.AD_REVENUE => OnAdRevenuePaidEvent,
        MsgType.AD_LOAD_SUCCESS => OnAdLoadEvent,
        MsgType.AD_HIDE => OnAdHideEvent,
        MsgType.AD_CLICK => OnAdClickEvent,
        MsgType.AD_SHOW => OnAdShowEvent,
        _ => null,
    };
}
