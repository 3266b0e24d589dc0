/*
 * Lets tests compare the order of callbacks: probes that share one list write into it in turn, and
 * the prefix tells them apart.
 */
namespace Orvane.Engine.Tests;

/// <summary>Writes down the callbacks that it hears.</summary>
internal sealed class Probe(List<string> heard, string prefix = "") : Component
{
    public Action? Updating { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void FixedUpdate() => Note("fixed");

    /// <summary>
    /// The note comes before Updating, so an update that throws has still been heard.
    /// </summary>
    protected override void Update()
    {
        Note("update");
        Updating?.Invoke();
    }

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    private void Note(string callback) => heard.Add(prefix + callback);
}
