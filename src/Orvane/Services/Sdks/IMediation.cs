namespace Orvane.Services;

/// <summary>The service that finds, shows and pays for adverts.</summary>
public interface IMediation
{
    bool IsTablet { get; }
    bool IsMuted { set { } }
    bool HasCreativeDebugger { set { } }
    bool LogsVerbosely { set; }
    string UserId { set; }

    void Initialize(string sdkKey, IMediationListener listener);

    /// <summary>Asks for a full-screen advert.</summary>
    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    /// <summary>Makes a banner or a rectangle, hidden, which keeps itself loaded.</summary>
    /// <param name="anchor">One of the screen's <see cref="Anchors"/>.</param>
    void CreateView(AdUnit unit, Vector2 anchor, Color background);

    /// <summary>Shows a view, or a full-screen advert, which then either hides or fails to display.</summary>
    void Show(AdUnit unit);

    void HideView(AdUnit unit);

    void ShowDebugger();
}
