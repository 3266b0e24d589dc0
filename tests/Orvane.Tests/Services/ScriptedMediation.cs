/*
 * Records the format of each load and show, and calls an advert ready only while the test keeps
 * its format in Ready. Loading and showing call nothing back, so a test raises those events itself
 * through Game.
 */
namespace Orvane.Tests.Services;

/// <summary>A mediation service that says nothing by itself: the test speaks for it, through <see cref="Game"/>.</summary>
internal sealed class ScriptedMediation : IMediation
{
    /// <summary>
    /// Null until Initialize has run, in spite of its type.
    /// </summary>
    public IMediationListener Game { get; private set; } = null!;
    public HashSet<AdFormat> Ready { get; } = [];
    public List<AdFormat> Loads { get; } = [];
    public List<AdFormat> Shows { get; } = [];

    public bool IsTablet => false;
    public bool LogsVerbosely { get; set; }
    public string UserId { get; set; } = "";

    public void Initialize(string sdkKey, IMediationListener listener)
    {
        Game = listener;
        // Game is set first, so it can be used by the time the posted callback runs.
        App.Current.Dispatcher.Post(listener.OnInitialized);
    }

    public void Load(AdUnit unit) => Loads.Add(unit.Format);

    public bool IsReady(AdUnit unit) => Ready.Contains(unit.Format);

    public void Show(AdUnit unit) => Shows.Add(unit.Format);

    public void CreateView(AdUnit unit, Vector2 anchor, Color background) { }

    public void HideView(AdUnit unit) { }

    public void ShowDebugger() { }
}
